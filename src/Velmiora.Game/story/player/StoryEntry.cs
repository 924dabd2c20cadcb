using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>One entry of a script: a command with its comma-separated fields, a label, or a line of a message.</summary>
public sealed class StoryEntry
{
    /// <summary>The kanji that may end a name, in the order of <see cref="BUSTUP_FACE_TYPE"/>.</summary>
    static readonly string[] FaceKanji = ["笑", "悲", "睨焦", "怒", "冗", "憤尊", "困腹驚横", "楽照", "泣", "眠舞"];

    public StoryEntry(string text, int line)
    {
        string[] words = text.Split(' ');
        (Text, Line, Command, Argument) = (text, line, getCmd(words[0]), words.ElementAtOrDefault(1) ?? "");
    }

    public string Text { get; }

    /// <summary>The line of the file, from 1.</summary>
    public int Line { get; }

    public EEventCmdType Command { get; }

    public string Argument { get; }

    public bool IsMessageText => Text is not ("" or ['*' or '#' or '@', ..] or ['/', '/', ..]);

    /// <summary>Cuts the kanji of an expression off the end of a name.</summary>
    public static (string Name, BUSTUP_FACE_TYPE Face) getBustupFace(string name) =>
        name != "" && Array.FindIndex(FaceKanji, kanji => kanji.Contains(name[^1])) is >= 0 and var face
            ? (name[..^1], (BUSTUP_FACE_TYPE)face)
            : (name, BUSTUP_FACE_TYPE.none);

    public string Field(int index) => stringData.getString_FromMessege(Argument, index);

    public int Int(int index) => stringData.getNum_FromMessege(Argument, index);

    public float Float(int index) => stringData.getFloat_FromMessege(Argument, index);

    public T Member<T>(int index = 0) where T : struct, Enum => enumData.GetEnum_fronString<T>(Argument, index);

    public eventChara.EBustupPosType getBustupMoveType_FromMessege(int index) => Field(index) switch
    {
        "L" => eventChara.EBustupPosType.inL,
        "R" => eventChara.EBustupPosType.inR,
        "Lout" => eventChara.EBustupPosType.outL,
        "Rout" => eventChara.EBustupPosType.outR,
        "center" or "centerL" => eventChara.EBustupPosType.centerL,
        "centerR" => eventChara.EBustupPosType.centerR,
        _ => eventChara.EBustupPosType.none,
    };

    static EEventCmdType getCmd(string word) => word switch
    {
        "*goto" => EEventCmdType.goto_evt,
        ['*', .. var name] when enumData.TryGetEnum(name, out EEventCmdType command) => command,
        _ => EEventCmdType.NoCmd,
    };
}
