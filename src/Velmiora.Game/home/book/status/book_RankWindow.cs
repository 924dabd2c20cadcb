/*
 * Builds one row of a rank list, with a tag for the rank, a line naming its bonus and a shade over
 * both. The constructor fixes the rank, and setCharaID fills in the rest for the character in
 * view, so the text is empty until that first call.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>What one rank grants, shaded until the character reaches it.</summary>
sealed class book_RankWindow : Image
{
    readonly NamedChara_RankBonus rankNo;
    readonly Label txtInfo = Ui.Text("", TextStyles.Ink, 600, 70);
    readonly Node objBlack = Ui.Panel(Frames.Shade, 880, 88).With(shade => shade.Alpha = 0.6f);

    public book_RankWindow(NamedChara_RankBonus rankNo) : base(Frames.Paper)
    {
        this.rankNo = rankNo;
        Size = (880, 88);
        AddRange([Ui.Tag($"ランク{(int)rankNo}", Palette.RoseDark, 180).At(-320, 0), txtInfo.Left().At(-200, 0), objBlack]);
    }

    public void setCharaID(NamedGrowth chara)
    {
        // A character at rank 3 uncovers rows 1 to 3, and row 4 stays shaded.
        objBlack.Active = chara.Rank < (int)rankNo;
        // A copy gets the same line at each rank. For ATK_Bonus the higher stat decides, and a tie
        // reads as attack.
        txtInfo.Text = chara.IsCopy ? "変化後のランクアップ" : rankNo switch
        {
            NamedChara_RankBonus.Artifact => "専用アーティファクト入手",
            NamedChara_RankBonus.ATK_Bonus => chara.Row.ATK < chara.Row.MAGIC ? "魔力アップ" : "攻撃アップ",
            NamedChara_RankBonus.HP_Bonus => "ＨＰアップ",
            NamedChara_RankBonus.SPEED_Bonus => "速度アップ",
            NamedChara_RankBonus.Skill_Up => "スキル枠＋１",
            NamedChara_RankBonus.DEF_Bonus => "防御アップ",
            NamedChara_RankBonus.DEX_Bonus => "器用アップ",
            NamedChara_RankBonus.Itemworld_stamina => "灯核界でスタミナ消費軽減",
            NamedChara_RankBonus.antiPhysic => "物理耐性アップ",
            NamedChara_RankBonus.antiMagic => "魔法耐性アップ",
            _ => "",
        };
    }
}
