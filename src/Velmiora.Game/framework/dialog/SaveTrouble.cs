using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>
/// What the player is told when the save file is whole but cannot be opened or written: what stands in the way and
/// what to do about it. A damaged save has its own message on the title.
/// </summary>
public static class SaveTrouble
{
    /// <summary>The title's error label, after "エラー: ".</summary>
    public static string OpenLabel(StorageFault fault) => fault == StorageFault.NoRoom ? "空き容量が足りません" : "読み書きできません";

    public static string OpenText(StorageFault fault) => fault == StorageFault.NoRoom
        ? "ディスクの空き容量が足りず、<br>セーブデータを開けません。<br>空きを作ってから、<br>もう一度起動してください。<br>セーブデータはそのまま残っています。"
        : "セーブデータを開けません。<br>プロフィールフォルダの読み書きの<br>権限を確かめてから、<br>もう一度起動してください。<br>セーブデータはそのまま残っています。";

    /// <summary>The notice of the first write that fails. The store keeps trying, so the player is told that it will catch up.</summary>
    public static string WriteText(StorageFault fault) => fault switch
    {
        StorageFault.NoRoom => "ディスクの空き容量が足りず、<br>セーブできません。<br>空きを作ると、<br>自動でセーブし直します。",
        StorageFault.NoAccess => "プロフィールフォルダに書き込めず、<br>セーブできません。<br>フォルダの権限を確かめてください。<br>書き込めるようになると、<br>自動でセーブし直します。",
        _ => "セーブデータに書き込めず、<br>セーブできません。<br>最後にセーブできたところまでは<br>残っています。<br>お手数ですがお問い合わせにて、<br>ご連絡ください",
    };

    /// <summary>Asked when the player quits while the latest progress is still unsaved.</summary>
    public static string QuitText(StorageFault fault) => fault switch
    {
        StorageFault.NoRoom => "ディスクの空き容量が足りず、<br>まだセーブできていない進行があります。<br>このまま終了すると失われます。<br>空きを作れば、自動でセーブし直します。<br>それでも終了しますか？",
        StorageFault.NoAccess => "プロフィールフォルダに書き込めず、<br>まだセーブできていない進行があります。<br>このまま終了すると失われます。<br>それでも終了しますか？",
        _ => "まだセーブできていない進行があります。<br>このまま終了すると失われます。<br>それでも終了しますか？",
    };
}
