using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The dialog opened together with its sound: a refusal with the error sound, a question with the sound asked for.</summary>
public static class Prompts
{
    public static void Refuse(string reason, string title = "")
    {
        YesNoMenu.singleton.startMenu_OK(title, reason);
        SoundRoot.singleton.PlaySE(SE_TYPE.Error);
    }

    /// <summary>
    /// Refuses goods that would not all be held, before anything is paid, in the quiet dialog with which the shop has
    /// always refused an eleventh awakening ball.
    /// </summary>
    /// <returns>Whether it refused.</returns>
    public static bool RefuseUnheld(params ReadOnlySpan<Goods> goods)
    {
        foreach (var good in goods)
        {
            if (!good.Fits)
            {
                YesNoMenu.singleton.startMenu_OK("", good.Refusal);
                return true;
            }
        }
        return false;
    }

    public static void Ask(string question, YESNOMENU_SACRIFICE_CALLBACK yes, SE_TYPE sound = SE_TYPE.OK)
    {
        YesNoMenu.singleton.startMenu("", question, yes);
        SoundRoot.singleton.PlaySE(sound);
    }
}
