using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

/// <summary>Offers to sacrifice the monster that has just been forged.</summary>
public sealed class itemworldSacrificeMenu : PartingWindow
{
    public void startMenu(CharaParam_save _charaSave) => OpenSacrifice(_charaSave);
}
