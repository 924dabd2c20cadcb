/*
 * Gives a test a backend service and an operator's desk on one database in a temporary folder.
 * Join logs a player in and returns the token and id that further calls need, and ActionsOf reads
 * back what is queued for that player. Dispose closes the database and removes the folder.
 */
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Tests.Backend;

/// <summary>The backend's service on a database of its own, with the real calendar.</summary>
public class ServiceFixture : IDisposable
{
    public const string Password = "the-owners-password!";

    readonly Database database;

    /// <summary>
    /// The initializers of Folder and Clock have run by now, so both can be used here.
    /// </summary>
    public ServiceFixture()
    {
        database = new Database(DatabasePath);
        Service = new BackendService(database, Calendar, Clock);
        Desk = new OperatorDesk(database);
    }

    public static Calendar Calendar { get; } = Calendar.Load(Content.PathOf(Calendar.FileName));

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmiora-").FullName;

    public string DatabasePath => Path.Combine(Folder, "backend.db");

    public SteppedClock Clock { get; } = new(DriveOptions.DefaultTime);

    public BackendService Service { get; }

    public OperatorDesk Desk { get; }

    /// <summary>
    /// The same name with another password is the same login, seen from a stranger's device.
    /// </summary>
    public static Credentials Device(string name, string password = Password) => new($"the-login-of-player-{name}", password);

    public static void AssertRefused(Failure failure, Action request) =>
        Assert.Equal(failure, Assert.Throws<BackendException>(request).Failure);

    public (string Token, string Id) Join(string name)
    {
        string token = Service.LogIn(Device(name)).Token;
        return (token, Service.GetPlayerId(token).Value);
    }

    public ServerActions ActionsOf(string token) =>
        ServerActions.Parse(Service.GetUserData(token, [ServerActions.Key]).Values[ServerActions.Key])!;

    public void Dispose()
    {
        // Comes before the deletion, since Windows does not delete a file that is open.
        database.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
