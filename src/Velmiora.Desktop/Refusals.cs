using SDL;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>
/// Tells the player why the game will not start. Started from a desktop menu, nobody reads standard error, so it is
/// also said in the system's message box, which needs no window of the game's.
/// </summary>
static class Refusals
{
    /// <summary>The box's title, as the window's would be.</summary>
    public const string Title = "灯核のヴェルミオラ";

    /// <summary>What stands in the way and what to do about it, a sentence a line, since the box does not wrap.</summary>
    static readonly Dictionary<StartupRefusal, string> Words = new()
    {
        [StartupRefusal.AlreadyRunning] = "ゲームはすでに起動しています。\n同じセーブデータでは、2つ同時に遊べません。\n起動しているゲームのウィンドウをお使いください。",
        [StartupRefusal.ProfileUnwritable] = "セーブデータのフォルダに書き込めません。\nフォルダの場所と書き込みの権限を確かめてから、\nもう一度起動してください。",
        [StartupRefusal.NoProfileName] = "--profile にフォルダが指定されていません。\nセーブデータを置くフォルダを指定してください。",
        [StartupRefusal.BadArguments] = "起動オプションが正しくありません。\n--help で使い方を確かめてください。",
        [StartupRefusal.BadBackend] = "--backend のサーバーのアドレスが正しくありません。\nhttps:// で始まるアドレスか、\nこのパソコンの http:// のアドレスを指定してください。",
        [StartupRefusal.NoContent] = "ゲームのデータが見つかりません。\nお手数ですが、ゲームを入れ直してください。",
        [StartupRefusal.NoFont] = "ゲームのフォントが見つからないか、壊れています。\nお手数ですが、ゲームを入れ直してください。",
        [StartupRefusal.NoDisplay] = "ウィンドウを開く画面が見つかりません。\nデスクトップから起動してください。",
        [StartupRefusal.NoWindow] = "ゲームのウィンドウを開けませんでした。\nほかのアプリを閉じてから、もう一度起動してください。",
    };

    /// <summary>
    /// The words, then the details, which are what a player passes on when asking for help. Those stay in English: a
    /// system's box without a Japanese font can still show them.
    /// </summary>
    public static string TextOf(StartupException refusal) => $"{Words[refusal.Refusal]}\n\n{refusal.Message}";

    public static void Tell(StartupException refusal) => Tell(refusal, Console.Error, ShowBox);

    /// <param name="showBox">Shows the text in a box; false where none could be shown.</param>
    internal static void Tell(StartupException refusal, TextWriter error, Func<string, bool> showBox)
    {
        string text = TextOf(refusal);
        error.WriteLine(text);
        showBox(text);
    }

    /// <summary>
    /// Where there is no display, the box is not tried: SDL would start helper programs there that print complaints of
    /// their own under the words.
    /// </summary>
    static unsafe bool ShowBox(string text)
    {
        if (!HasDisplay())
            return false;
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
