using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Dev.Monkey;

/// <summary>Plays at random, as nobody would, and stops at the first thing that must never happen. A seed replays exactly.</summary>
public sealed class Monkey(Driver game, int seed)
{
    /// <summary>After this long on one screen, restarts are withheld to find out whether it can be left at all.</summary>
    const int SuspectFrames = 120 * Time.StepsPerSecond;
    const int StuckFrames = 1800 * Time.StepsPerSecond;

    static readonly string[] Words = ["", "あ", "灯核のヴェルミオラ軍団長", "<size=200>", "(++)<r>", "'; --", "𠮷野家\n\t", "{0}%s"];

    readonly Random dice = new(seed);
    readonly Queue<string> lastMoves = [];
    string screen = "";
    long screenSince;

    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public string LastMoves => string.Join('\n', lastMoves);

    public void Play(long frames)
    {
        game.AroundFrame = new WrittenSave().AroundFrame;
        for (long end = game.Frames + frames; game.Frames < end;)
        {
            Move();
            game.Step(dice.Next(4) == 0 ? dice.Next(90) : dice.Next(8));
            if (game.Platform.HasQuit)
                game.Restart();
            SaveInvariants.Check(game.Save);
            WatchScreen();
        }
        game.Restart();
        SaveInvariants.Check(game.Save);
    }

    void Move()
    {
        bool mayLeaveByForce = game.Frames - screenSince < SuspectFrames;
        (string Name, Action Make) move = dice.Next(2000) switch
        {
            < 2 when mayLeaveByForce => ("restart", () => game.Restart(game.Clock.Now.AddMinutes(dice.Next(3) * dice.Next(900)))),
            < 8 => ("clock", () => game.SetClock(game.Clock.Now.AddMinutes(dice.Next(20) == 0 ? dice.Next(60000) : dice.Next(600)))),
            < 12 => ("minimise", Minimise),
            < 400 when game.Stage.Input.Focus != null => ("type", Type),
            < 110 => ("back", game.Back),
            < 190 => ("drag", () => game.Drag(Anywhere(), Anywhere(), dice.Next(1, 12))),
            < 230 => ("wheel", () => game.Scroll(Anywhere(), dice.Next(-12, 6))),
            < 350 => ("tap anywhere", () => Tap(Anywhere(), times: 1)),
            < 600 => ("double tap", () => Tap(SomeControl(), times: 2)),
            _ => ("tap", () => Tap(SomeControl(), times: 1)),
        };
        Note(move.Name);
        move.Make();
    }

    Vec2 Anywhere() => Canvas.ScreenSize * (dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);

    /// <summary>Picks a kind of control first, so that a list of a hundred plates does not drown the one button beside it.</summary>
    Vec2 SomeControl()
    {
        var kinds = game.Controls().GroupBy(control => control.Name.TrimEnd("0123456789_".ToCharArray())).ToList();
        if (kinds.Count == 0)
            return Anywhere();
        var controls = kinds[dice.Next(kinds.Count)].ToList();
        // Of a kind a player mostly taps the ones that look alive, such as the tiles of the mine that can be dug.
        var alive = controls.FindAll(control => control is Button { ShowsState: true, Interactable: true });
        if (alive.Count > 0 && alive.Count < controls.Count && dice.Next(4) > 0)
            controls = alive;
        return controls[dice.Next(controls.Count)].CanvasRect.Center;
    }

    void Tap(Vec2 point, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Note($"  {point} on {game.Stage.HitTest(point)}");
            game.Tap(point.X, point.Y);
        }
    }

    void Type()
    {
        game.Type(Words[dice.Next(Words.Length)]);
        game.Stage.Input.Focus?.Press((EditKey)dice.Next((int)EditKey.Paste + 1));
    }

    void Minimise()
    {
        game.Stage.ReportBackground(true);
        game.Step(dice.Next(3));
        game.Clock.Now += TimeSpan.FromSeconds(dice.Next(300));
        game.Stage.ReportBackground(false);
    }

    void Note(string move)
    {
        lastMoves.Enqueue($"{game.Frames} {screen}: {move}");
        if (lastMoves.Count > 24)
            lastMoves.Dequeue();
    }

    void WatchScreen()
    {
        string now = WrittenSave.Screen();
        if (now != screen)
        {
            (screen, screenSince) = (now, game.Frames);
            Reached.UnionWith(now.Split('+'));
        }
        else if (game.Frames - screenSince > StuckFrames)
        {
            throw new DriveException($"{screen} could not be left in half an hour. On screen:\n{game.Tree()}");
        }
    }
}
