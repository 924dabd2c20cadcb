using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

// Finds, the way down, and the bonus of each new floor.
public sealed partial class MineGameRoot
{
    const int ArtifactFloorStamina = 20;

    /// <summary>Finds beyond so many at once go straight into the list without flying.</summary>
    const int FlyingFinds = 12;

    /// <summary>Below the map: where the finds of an auto clear leap from.</summary>
    static readonly MineCell AutoClearSource = new(4, 14);

    /// <summary>Grants a find at once; the icon that flies to the bag is only for show.</summary>
    void makeMineGetItem(MineReward find, MineCell from)
    {
        if (find.IsTool)
            Mine.addItemNum(find.Tool, find.Count);
        else
            Save.Inventory.addResource(find.Item, find.Count);
        var place = getTipPosition(from);
        foreach (var icon in objMineGetItem)
        {
            if (icon.isEnable())
                continue;
            if (find.IsTool)
                icon.initMineBreak(place.X, place.Y, find.Tool, find.Count);
            else
                icon.initMineBreak(place.X, place.Y, find.Item, find.Count);
            return;
        }
        winItemWindow.addItem(find);
    }

    void onAutoClearBtn_click()
    {
        int price = MineLoot.getAutoClearStamina();
        if (Stamina < price)
            winChargeWindow.startMenu();
        else
            YesNoMenu.singleton.startMenu("", $"<b>開拓パワー{price} <B>を消費し、<N>強制クリアしますか？", onAutoClearBtn_YEScallback);
    }

    void onAutoClearBtn_YEScallback()
    {
        Mine.delStamina(MineLoot.getAutoClearStamina());
        foreach (var find in MineLoot.FromAutoClear())
            makeMineGetItem(find, AutoClearSource);
        onGateOpen_callback();
    }

    void onGateOpen_callback()
    {
        Mine.addStageNum();
        MakeFloor();
        ShowFloor();
        itemGet_clearBonue(Floor);
        initUI();
        NotificationRoot.singleton.setNotification();
    }

    void itemGet_clearBonue(int floor)
    {
        switch (floor)
        {
            case 2:
                itemGet_clearBonue_2();
                return;
            case 3:
                itemGet_clearBonue_3();
                return;
        }
        var window = ItemGetUI.singleton;
        window.Init();
        foreach (var reward in MineLoot.BonusAt(floor))
            itemGet_clearBonue_addResource(reward);
        window.startWindow();
        window.setInfoText(floor % MineLoot.SpecialFloorEvery == 0 ? $"{floor}層特別ボーナス" : "クリアボーナス");
    }

    /// <summary>The second floor brings the artifact that raises the most stamina, the third the one that refills it sooner.</summary>
    static void itemGet_clearBonue_2() => ArtifactBonus(artifactType.mine_maxpow);

    static void itemGet_clearBonue_3() => ArtifactBonus(artifactType.mine_powheal);

    static void ArtifactBonus(artifactType artifact)
    {
        Mine.addStamina(ArtifactFloorStamina, isNORMAL: false);
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.startWindow_artifact(artifact);
        ItemGetUI.singleton.setInfoText("<color=#00ffff>開拓パワー20</color> 回復しました。");
    }

    void itemGet_clearBonue_addResource(MineReward reward)
    {
        if (reward.IsTool)
            ItemGetUI.singleton.addMineItem(reward.Tool, reward.Count);
        else
            ItemGetUI.singleton.addResource(reward.Item, reward.Count);
        if (reward.Tool != MINEGAME_ITEM.kuwa)
            winItemWindow.addItem(reward);
    }
}
