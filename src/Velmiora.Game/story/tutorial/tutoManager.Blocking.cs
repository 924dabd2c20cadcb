using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.undermenuRoot;

namespace Velmiora.Game.Story;

public sealed partial class tutoManager
{
    /// <summary>Closes the buttons of a scene that has just started that would lead a new player astray.</summary>
    public void manageSceneBtn()
    {
        if (SavedChapter == ETUTO_CAPTER.gacha)
            manageSceneBtn_chapter3();
        else if (SavedChapter == ETUTO_CAPTER.Itemworld)
            manageSceneBtn_chapter4();
    }

    /// <summary>The ten summons are on the first page, and the first battle's menu stays shut.</summary>
    static void manageSceneBtn_chapter3()
    {
        Hide("cvs_Gacha/btnPageChangeL");
        Hide("cvs_Gacha/btnPageChangeR");
        Lock("cvsBattle/btnMenu");
    }

    /// <summary>The first forging is to be seen through, from the choice of a vessel to its result.</summary>
    static void manageSceneBtn_chapter4()
    {
        manageSceneBtn_battlestart_btnoff();
        manageSceneBtn_itemworld_btnoff();
        Lock("cvs_itemworldEnd/btnPowerUp");
        Lock("cvs_itemworldEnd/btnItemworld");
    }

    static void manageSceneBtn_battlestart_btnoff() => Lock("cvs_BattleStart/btnBack");

    static void manageSceneBtn_itemworld_btnoff()
    {
        Lock("cvs_ItemWorld/btnBack");
        Lock("cvs_ItemWorld/btnDiscard");
    }

    /// <summary>Each path is on one screen only, and on any other finds nothing.</summary>
    static void Hide(string path)
    {
        if (Stage.Current.Find(path) is Button button)
            button.Active = false;
    }

    static void Lock(string path)
    {
        if (Stage.Current.Find(path) is Button button)
            button.Interactable = false;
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
}
