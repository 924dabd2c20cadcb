using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.undermenuRoot;

namespace Velmiora.Game.Story;

public sealed partial class tutoManager
{
    /// <summary>The buttons that would lead a new player astray, by the saved chapter in which they are closed.</summary>
    static readonly ClosedButton[] ClosedButtons =
    [
        new(ETUTO_CAPTER.gacha, "cvs_Gacha/btnPageChangeL", Hides: true),
        new(ETUTO_CAPTER.gacha, "cvs_Gacha/btnPageChangeR", Hides: true),
        new(ETUTO_CAPTER.gacha, "cvsBattle/btnMenu"),
        new(ETUTO_CAPTER.gacha, "cvsBattle/btnRetire"),
        new(ETUTO_CAPTER.Itemworld, "cvs_BattleStart/btnBack"),
        new(ETUTO_CAPTER.Itemworld, "cvs_ItemWorld/btnBack"),
        new(ETUTO_CAPTER.Itemworld, "cvs_ItemWorld/btnDiscard"),
        new(ETUTO_CAPTER.Itemworld, "cvs_itemworldEnd/btnPowerUp"),
        new(ETUTO_CAPTER.Itemworld, "cvs_itemworldEnd/btnItemworld"),
    ];

    /// <summary>Closes those buttons of a scene that has just started.</summary>
    public void manageSceneBtn()
    {
        foreach (var closed in ClosedButtons)
        {
            if (closed.Chapter != SavedChapter || Stage.Current.Find(closed.Path) is not Button button)
                continue;
            if (closed.Hides)
                button.Active = false;
            else
                button.Interactable = false;
        }
    }

    static void BlockTabs(ESceneType scene)
    {
        for (var tab = UNDERMENU_BTN.home; tab < UNDERMENU_BTN.max; tab++)
            undermenuRoot.singleton.setBtnEnable(tab, IsTabOpen(tab, scene));
    }

    static bool IsTabOpen(UNDERMENU_BTN tab, ESceneType scene) => (SavedChapter, scene) switch
    {
        (ETUTO_CAPTER.gacha, ESceneType.GachaScene) or (ETUTO_CAPTER.Sacrifice, ESceneType.CharaMenuScene) => false,
        (ETUTO_CAPTER.Treasure or ETUTO_CAPTER.waitMonster5, _) => tab == UNDERMENU_BTN.itemworld,
        ( <= ETUTO_CAPTER.Sacrifice, _) => tab is not (UNDERMENU_BTN.artifact or UNDERMENU_BTN.shop),
        _ => true,
    };

    sealed record ClosedButton(ETUTO_CAPTER Chapter, string Path, bool Hides = false);
}
