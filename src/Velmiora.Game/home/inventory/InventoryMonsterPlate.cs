using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A kind of soul stone with a count, 164 square.</summary>
public sealed class InventoryMonsterPlate : dragingBtn
{
    const int HighestPlainRank = 10;

    readonly Image objAwakeBack = new Image(Art.Rays) { Color = Palette.GoldLight }.Sized(156, 156);
    readonly Image imgMonster = new Image().Sized(136, 136).At(0, 8);
    readonly Image imgSeedObj = new Image().Sized(58, 58).At(-50, -48);
    readonly Image objAwakeStar = Ui.Icon(grpResurce.singleton.getRareStar(awakened: true), 48).At(-52, 52);
    readonly Label txtNum = Ui.Text("", TextStyles.Caption, 104, 48).Font(34).Right().At(74, -52);
    readonly Label txtRank = Ui.Text("", TextStyles.Heading).Font(30).Right().At(72, 54);

    StoneKind m_Kind;

    /// <summary>Stones taken from the stock or given back that the store does not know of yet.</summary>
    int m_Add;

    public InventoryMonsterPlate(string name, Action onClick) : base(name, Frames.Plate, onClick)
    {
        Size = (164, 164);
        AddRange([objAwakeBack, imgMonster, imgSeedObj, objAwakeStar, txtNum, txtRank]);
    }

    /// <summary>A kind with the count in the store.</summary>
    public void Init(StoneKind kind)
    {
        m_Kind = kind;
        ReInit();
    }

    /// <summary>Forgets the pending change, and counts the store again.</summary>
    public void ReInit()
    {
        m_Add = 0;
        AddNum(0);
    }

    public void AddNum(int add)
    {
        m_Add += add;
        Show(m_Kind, getNum());
    }

    public int getNum() => m_Kind.Stock + m_Add;

    /// <summary>A plate of no stones is hidden.</summary>
    public void Show(StoneKind kind, int count)
    {
        Active = count > 0;
        if (!Active)
            return;

        var monster = CharaBaseParam_excel.singleton.getData(kind.Type);
        bool awakened = kind.Awake > 0;
        int rank = kind.IsNamed ? saveData.singleton.Named.getCharaGetRank(NamedCharaParam.getNamedCharaIndex(kind.Type)) : 0;
        imgMonster.Picture = grpResurce.singleton.getBattleCharaGrp(monster.Grp).grp;
        imgSeedObj.Picture = grpResurce.singleton.getSoulStone(monster.Rare);
        objAwakeBack.Active = objAwakeStar.Active = awakened;
        txtNum.Text = $"×{count}";
        txtRank.Text = rank >= 1 ? $"+{Math.Min(rank, HighestPlainRank + (awakened ? 1 : 0))}" : "";
    }
}
