using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Shots;

static class ShotsCommand
{
    public static int Run(string folder, string only)
    {
        var album = new Album(folder);
        foreach (var tour in Discovery.All<ITour>(only))
        {
            try
            {
                tour.Walk(album);
            }
            catch (DriveException e)
            {
                album.Problems.Add($"{tour.GetType().Name} stopped: {e.Message}");
            }
        }
        album.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.Count} screens in {folder}, {album.Problems.Count} problems");
        return album.Problems.Count == 0 ? 0 : 1;
    }
}
