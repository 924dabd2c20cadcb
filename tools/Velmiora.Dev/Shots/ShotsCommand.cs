namespace Velmiora.Dev.Shots;

static class ShotsCommand
{
    public static int Run(string folder, string only)
    {
        var tours = Discovery.All<ITour>(only);
        var album = new Album(folder);
        foreach (var tour in tours)
            album.Follow(tour);
        album.Small.ForEach(Console.WriteLine);
        album.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.Count} screens in {folder}, {album.Problems.Count} problems, {album.Small.Count} small labels");
        return album.Problems.Count == 0 ? 0 : 1;
    }
}
