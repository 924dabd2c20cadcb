using Velmiora.Engine;

namespace Velmiora.Desktop;

/// <summary>
/// What the player is told when the game ends other than as they asked: on an error, or with progress it could not
/// save. As with a refused start: what happened and what to do, a sentence a line, then the details in English.
/// </summary>
static class Endings
{
    static readonly Dictionary<StorageFault, string> Unsaved = new()
    {
        [StorageFault.NoRoom] = "ディスクの空き容量が足りず、\n最新の進行をセーブできないまま終了しました。\n空きを作ってから、もう一度起動してください。",
        [StorageFault.NoAccess] = "セーブデータのフォルダに書き込めず、\n最新の進行をセーブできないまま終了しました。\nフォルダの書き込みの権限を確かめてから、\nもう一度起動してください。",
        [StorageFault.Damaged] = "セーブデータに書き込めず、\n最新の進行をセーブできないまま終了しました。\n最後にセーブできたところまでは残っています。\nお手数ですがお問い合わせにて、ご連絡ください。",
    };

    static readonly Dictionary<StorageFault, string> Causes = new()
    {
        [StorageFault.NoRoom] = "the disk is full",
        [StorageFault.NoAccess] = "the profile folder cannot be written",
        [StorageFault.Damaged] = "the save file is damaged",
    };

    const string CrashWords = "エラーが起きたため、ゲームを終了しました。\nセーブデータは、その直前の状態で残っています。\nもう一度起動してください。";

    public static string Crash(string logPath) =>
        $"{CrashWords}\n\nThe game stopped on an error. Your save is as it was a moment before.\nThe details are in {logPath}";

    /// <summary>The player was asked before the window closed; this is what the box says after.</summary>
    public static string Loss(StorageFault fault, string logPath)
    {
        var known = Unsaved.ContainsKey(fault) ? fault : StorageFault.Damaged;
        return $"{Unsaved[known]}\n\nThe latest progress could not be saved: {Causes[known]}.\nThe details are in {logPath}";
    }
}
