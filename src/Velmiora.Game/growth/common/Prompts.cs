/*
 * Opens the shared YesNoMenu with an empty title: Refuse gives a reason to acknowledge and plays
 * the error sound, while Ask passes on a callback for yes and plays the OK sound unless told
 * otherwise.
 */
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The untitled dialogs of the growth screens, with their sounds.</summary>
static class Prompts
{
    public const string NoMonsterRoom = "これ以上、従魔を持てません。<br>（生贄にしてください）";
    public const string FavoriteIsSpared = "お気に入りは\n生贄に捧げられません！";

    public static void Refuse(string reason)
    {
        YesNoMenu.singleton.startMenu_OK("", reason);
        SoundRoot.singleton.PlaySE(SE_TYPE.Error);
    }

    public static void Ask(string question, YESNOMENU_SACRIFICE_CALLBACK yes, SE_TYPE sound = SE_TYPE.OK)
    {
        YesNoMenu.singleton.startMenu("", question, yes);
        SoundRoot.singleton.PlaySE(sound);
    }
}
