/*
 * A card in the monster grid, which reads from the save whether its monster was found and whether
 * a soul level is due. The constructor fixes the picture, the stars and the click handler, while
 * MonsterPage calls setClicked and reInit whenever the choice changes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A monster's card. One that the player has never had is a silhouette and cannot be chosen.</summary>
sealed class bookBtn_monster : dragingBtn
{
    const float ChosenShade = 0.55f;

    readonly Node frame = Ui.Panel(BookLook.Chosen, 188, 194);
    readonly Node imgCheck = Ui.Badge().Scaled(0.8f);

    public bookBtn_monster(ECHARATYPE_ID type, Action onClick) : base($"monster_{type}", BookLook.Card, null)
    {
        var row = CharaBaseParam_excel.singleton.getData(type);
        bool isFound = saveData.singleton.monsterData.isCharaHave(type);
        // A spirit gets as many stars as star3. Adding one turns the enum's value into a count, so
        // a value of 2 draws three stars.
        int stars = (int)(row.Rare == Chara_Rare.spirit ? Chara_Rare.star3 : row.Rare) + 1;
        (m_CharaType, OnClick, ShowsState) = (type, isFound ? onClick : null, isFound);
        Size = (180, 186);
        Add(Ui.Icon(grpResurce.singleton.getBattleCharaGrp(row.Grp).grp, 150).At(0, 10).Tinted(Color.Gray(isFound ? 1 : 0)));
        Add(Ui.Row(32, [.. Enumerable.Range(0, stars).Select(_ => Ui.Icon(grpResurce.singleton.getRareStar(false), 36))]).At(0, -68));
        AddRange([frame, imgCheck]);
        setClicked(false);
        reInit();
    }

    public ECHARATYPE_ID m_CharaType { get; }

    /// <summary>The chosen card is framed and shaded.</summary>
    public void setClicked(bool isClicked)
    {
        frame.Active = isClicked;
        Color = Color.Gray(isClicked ? ChosenShade : 1);
    }

    public void reInit() => imgCheck.Active = saveData.singleton.monsterData.isSoulLvup(m_CharaType);
}
