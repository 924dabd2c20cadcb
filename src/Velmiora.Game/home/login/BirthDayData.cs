/*
 * Holds the fixed calendar of character birthdays and the gift that goes with them.
 * LoginBonus_root asks IndexOn for today's entry after the weekly bonus is taken, then reads the
 * character, line and face through At. Dates match on month and day alone, so an entry recurs each
 * year.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.EEventCharaGrp;

namespace Velmiora.Game.Home;

/// <summary>A character's birthday and their thanks for being celebrated.</summary>
public sealed record BirthDayData(EEventCharaGrp chara, int month, int day, string selif, BUSTUP_FACE_TYPE face = BUSTUP_FACE_TYPE.laugh)
{
    public static readonly LoginBonus_Data Gift = new(InventoryType.reincarnation, 3);

    /// <summary>
    /// IndexOn takes the first match, so a second entry on the same date would not be found.
    /// </summary>
    static readonly BirthDayData[] BirthdayList =
    [
        new(velmiora, 9, 8, "今日は誕生日だったんだね。<N>祝ってくれてありがとう。"),
        new(arisia, 7, 11, "あら、<N>誕生日を祝ってくださるんですね。<N>ありがとうございます。"),
        new(rudo, 8, 13, "祝ってくれてありがとうな！<N>そういや食堂からいい匂いがする<N>肉か！"),
        new(blackKnight, 10, 8, "祝ってくれてありがとよ。<N>……せっかくだ、酒をついでくれ。"),
        new(parutia, 3, 3, "……とってもとっても嬉しい。<N>ありがとね。"),
        new(tuohy, 1, 1, "誕生日にふさわしい曲があるんだ。<N>一緒に歌ってくれないかい？"),
        new(kotoha, 11, 15, "嬉しいね。<N>精霊たちも一緒に祝ってくれてるよ！"),
        new(joshu, 4, 20, "伝令、本日はボクの誕生日です！<N>もう知ってる？<N>嬉しいです！"),
        new(magi, 9, 29, "ありがとう、祝ってくれて。<N>ふふふ、パーティも冒険だよ。"),
        new(pusera, 2, 14, "誕生日といえば、<N>バースデーライブ！<N>さあ一緒に歌って踊るわよ！！"),
        new(yurie, 5, 23, "あ、ありがと……<N>なによ、<N>お礼くらいちゃんと言えるわよ！", BUSTUP_FACE_TYPE.fun),
        new(tumuki, 6, 6, "お祝い、嬉しいのじゃ。<N>こんなにたくさんの人に<N>祝ってもらうの初めてなのじゃ！"),
        new(jigu, 12, 10, "復讐しか知らなかった男に<N>祝いの言葉とは……。<N>だが……悪くはないな"),
    ];

    /// <summary>
    /// The pattern names the index and tests it at once, so -1 becomes null instead of reaching the
    /// array.
    /// </summary>
    public static BirthDayData? On(DateTime date) => IndexOn(date) is var index and >= 0 ? BirthdayList[index] : null;

    /// <summary>
    /// Expects an index that IndexOn found; its -1 would throw here.
    /// </summary>
    public static BirthDayData At(int index) => BirthdayList[index];

    /// <summary>The entry of the first birthday on that date; -1 for none.</summary>
    public static int IndexOn(DateTime date) =>
        Array.FindIndex(BirthdayList, birthday => birthday.month == date.Month && birthday.day == date.Day);
}
