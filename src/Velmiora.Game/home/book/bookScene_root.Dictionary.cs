/*
 * Lists the people of the dictionary and tells which have appeared and which have an unread
 * episode. Each entry ties a person to names, a portrait group and, where there is one, the named
 * character whose progress counts. The fact sheet and description come from ProfileTable when they
 * are read. BookBadges.Person joins the two checks made here to decide on a badge.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

// Who is in the dictionary.
partial class bookScene_root
{
    /// <summary>By <see cref="dictionary_person"/>.</summary>
    static readonly dictionaryDATA[] strDictionaryData =
    [
        new(dictionary_person.velmiora, "ヴェルミオラ", "ヴェルミオラ・アルマシス", EEventCharaGrp.velmiora),
        new(dictionary_person.butler, "バトラー", "バトラー", EEventCharaGrp.butler),
        new(dictionary_person.guregole, "グレゴール", "グレゴール・フランツ・ザムザ", EEventCharaGrp.guregoru),
        new(dictionary_person.arisia, "アリシア", "アリシア・ヘルシェング", EEventCharaGrp.arisia, NamedChara_Index.arisia),
        new(dictionary_person.rudo, "ルド", "ルドウィッグ・Ｃ・ウルフバード", EEventCharaGrp.rudo, NamedChara_Index.rudo),
        new(dictionary_person.blackknight, "黒騎士", "黒騎士", EEventCharaGrp.blackKnight, NamedChara_Index.blackKnight),
        new(dictionary_person.parutea, "パルテア", "パルテアクア・ウサラビット", EEventCharaGrp.parutia, NamedChara_Index.parutia),
        new(dictionary_person.tuohy, "テューイ", "テューイ・オディスン・ブラーエ", EEventCharaGrp.tuohy, NamedChara_Index.tuohy),
        new(dictionary_person.kotoha, "コトハ", "コトハ・クリストフォリ", EEventCharaGrp.kotoha, NamedChara_Index.kotoha),
        new(dictionary_person.joshu, "ジョシュ", "ジョシュリー・メッセグランド", EEventCharaGrp.joshu, NamedChara_Index.joshu),
        new(dictionary_person.arisa, "アリサ", "アリサ", EEventCharaGrp.arisa, NamedChara_Index.arisa),
        new(dictionary_person.magi, "マギ", "マギ・キャリヴァー", EEventCharaGrp.magi, NamedChara_Index.magi),
        new(dictionary_person.tama, "タマ", "タマ", EEventCharaGrp.tama, NamedChara_Index.tama),
        new(dictionary_person.arisia2, "アリシア（諜報装備）", "アリシア（諜報装備）", EEventCharaGrp.arisia_btl, NamedChara_Index.arisia2),
        new(dictionary_person.rudo2, "ルド（儀礼服）", "ルド（儀礼服）", EEventCharaGrp.rudo_anniv, NamedChara_Index.rudo2),
        new(dictionary_person.pusera, "ピュッセラ", "ピュッセラ", EEventCharaGrp.pusera, NamedChara_Index.pusera),
        new(dictionary_person.parutea2, "パルテア（祝祭衣装）", "パルテア（祝祭衣装）", EEventCharaGrp.parutia2, NamedChara_Index.parutia2),
        new(dictionary_person.yurie, "ユーリエ", "ユーリエル・Ｄ・クロスファイア", EEventCharaGrp.yurie, NamedChara_Index.yurie),
        new(dictionary_person.tumuki, "ツムキ", "ツムキ", EEventCharaGrp.tumuki, NamedChara_Index.tumuki),
        new(dictionary_person.joshu2, "ジョシュ（執事）", "ジョシュ（執事）", EEventCharaGrp.joshu_butler, NamedChara_Index.joshu2),
        new(dictionary_person.jigu, "ジーグ", "ジーグ・カシュバン", EEventCharaGrp.jigu, NamedChara_Index.jigu),
        new(dictionary_person.yurie2, "ユーリエ（晴着）", "ユーリエ（晴着）", EEventCharaGrp.yurie_haregi, NamedChara_Index.yurie2),
        new(dictionary_person.mamuru, "マァムル", "マァムル", EEventCharaGrp.mamuru, NamedChara_Index.mamuru),
    ];

    /// <summary>
    /// Follows the order of the table, which is also the order in which BookBadges checks people.
    /// </summary>
    public static IEnumerable<dictionary_person> Persons => strDictionaryData.Select(entry => entry.Person);

    /// <summary>
    /// The enum value is the row number, with no check that the row's Person matches. A new entry
    /// has to stand at its enum position, or everyone after it is looked up as somebody else.
    /// </summary>
    public static dictionaryDATA getDictionaryData(dictionary_person person) => strDictionaryData[(int)person];

    /// <summary>The household is listed from the start, the others once the player has met them.</summary>
    public static bool isDictionaryChara_appear(dictionary_person person) =>
        getDictionaryData(person).namedIndex is var named
            && (named == NamedChara_Index.none || gameRoot.singleton.isNamedChara_Appear(named));

    /// <summary>
    /// True when at least one of the person's stories is both unread and unlocked. It does not ask
    /// whether the person has appeared; BookBadges.Person tests that first. LockOf demands
    /// ownership only for file numbers above 0, so a story numbered 0 can count for a character the
    /// player does not own.
    /// </summary>
    public static bool isPerson_Episode_check(dictionary_person person) => BookStories.Files(storyType.charastory)
        .Any(file => BookStories.Row(file).chara == person && !Save.Story.isStoryRead(file) && BookStories.LockOf(file) == null);

    /// <summary>
    /// Entries that leave out namedIndex get none, which isDictionaryChara_appear takes as present
    /// from the start and LockOf as needing no ownership.
    /// </summary>
    public readonly record struct dictionaryDATA(
        dictionary_person Person,
        string name,
        string fullname,
        EEventCharaGrp bustup_grpNo,
        NamedChara_Index namedIndex = NamedChara_Index.none)
    {
        /// <summary>The fact sheet.</summary>
        public string info =>
            $"・年齢　{Profile.Age}\n・誕生日　{Profile.Birthday}\n{(Person == dictionary_person.butler ? "・大きさ" : "・身長")}　{Profile.Height}";

        public string info2 => Profile.Text;

        /// <summary>
        /// Looked up by Person on each read, so creating the static list does not touch
        /// ProfileTable.
        /// </summary>
        ProfileTable.Row Profile => ProfileTable.singleton[Person];
    }
}
