using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>A page for the system's browser, whose address comes from the settings file and may be missing.</summary>
static class OutsidePage
{
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            YesNoMenu.singleton.startMenu_OK("", "このページのアドレスは<N>設定されていません。");
        else
            GameApp.singleton.OpenPage(address);
    }
}
