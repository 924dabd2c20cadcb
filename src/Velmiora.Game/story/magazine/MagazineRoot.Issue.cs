namespace Velmiora.Game.Story;

public sealed partial class MagazineRoot
{
    /// <summary>The current issue; the settings show a badge until it has been opened.</summary>
    public const int MAGAZINE_VER = 1;
}
