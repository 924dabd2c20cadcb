namespace Velmiora.Game.Framework;

/// <summary>The dialog opened together with its sound: a refusal with the error sound, a question with the sound asked for.</summary>
public static class Prompts
{
    public static void Refuse(string reason, string title = "")
    {
        YesNoMenu.singleton.startMenu_OK(title, reason);
        SoundRoot.singleton.PlaySE(SE_TYPE.Error);
    }

    public static void Ask(string question, YESNOMENU_SACRIFICE_CALLBACK yes, SE_TYPE sound = SE_TYPE.OK)
    {
        YesNoMenu.singleton.startMenu("", question, yes);
        SoundRoot.singleton.PlaySE(sound);
    }
}
