using Velmiora.Game.Theme;

namespace Velmiora.Dev.Shots;

static class ShotsCommand
{
    /// <summary>Text under the least size or the least width is as much a fault as text that does not fit.</summary>
    public static int Run(string folder, string only)
    {
        var tours = Discovery.All<ITour>(only);
        var album = new Album(folder);
        foreach (var tour in tours)
            album.Follow(tour);
        album.Small.ForEach(Console.WriteLine);
        album.Narrow.ForEach(Console.WriteLine);
        album.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.Count} screens in {folder}, {album.Problems.Count} problems");
        Console.WriteLine($"{album.Small.Count} labels under {TextStyles.Least} units, {album.Narrow.Count} labels narrowed below {TextStyles.LeastNarrowing}");
        return album.Problems.Count + album.Small.Count + album.Narrow.Count == 0 ? 0 : 1;
    }
}
