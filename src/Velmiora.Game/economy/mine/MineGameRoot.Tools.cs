using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

// What a tap on the map does.
public sealed partial class MineGameRoot
{
    /// <summary>The one sound that a tap ends with: the best thing that it led to.</summary>
    SE_TYPE m_actionSE;

    /// <summary>The dig under way has found something, which must be written with it.</summary>
    bool digFound;

    public MINEGAME_ITEM m_useItem { get; private set; }

    /// <summary>Uses the chosen tool on a tile, and takes the pickaxe up again.</summary>
    public void onMapTip_open(MineCell cell)
    {
        if (m_useItem == MINEGAME_ITEM.kuwa && Stamina <= 0)
        {
            winChargeWindow.startMenu();
            return;
        }
        m_actionSE = SE_TYPE.none;
        Action<MineCell> use = m_useItem switch
        {
            MINEGAME_ITEM.bomb => Bomb,
            MINEGAME_ITEM.light => Light,
            MINEGAME_ITEM.search => _ => Search(),
            _ => Dig,
        };
        use(cell);
        setUseItem(MINEGAME_ITEM.kuwa);
        initUI();
        SoundRoot.singleton.PlaySE(m_actionSE);
    }

    /// <summary>A pickaxe tap on a stone or the gate, which costs nothing.</summary>
    public void onMapTip_open_itemget(MineCell cell)
    {
        if (Map.getMapTips(cell) == MINETIPS_TYPE.ITEM)
            BreakStone(cell);
        else if (Map.getMapTips(cell) == MINETIPS_TYPE.GOAL)
            KnockAtGate();
    }

    void setUseItem(MINEGAME_ITEM tool)
    {
        m_useItem = tool;
        for (int i = 0; i < imgItemBtn.Length; i++)
            imgItemBtn[i].Picture = Frames.Tab(i == (int)tool);
    }

    void Dig(MineCell cell)
    {
        bool hadUnsavedChange = Save.IsMarked(saveData.savedataType.MineGame);
        int staminaBefore = Stamina;
        digFound = false;
        m_actionSE = SE_TYPE.mine_dig;
        if (Map.onMapTip_open_dig(cell, openTip_proc))
        {
            startQuake();
            m_actionSE = SE_TYPE.mine_wall;
            Mine.delStamina(1);
            NotificationRoot.singleton.setNotification();
        }
        else
        {
            Mine.delMiniStamina();
        }
        MapRefresh();
        SaveMap();
        // A run of quick digs is written once, with the one that spends the point. A find goes with the tiles that
        // gave it, so that a kill can neither lose a tool found nor let the same tile be dug for another.
        if (Stamina == staminaBefore && !hadUnsavedChange && !digFound)
            Save.unsetSaveUpdateFlag(HeldWrite.groundDig);
    }

    void openTip_proc(MineCell cell)
    {
        makeDigEffect(cell);
        if (!MineLoot.GroundDrops())
            return;
        makeMineGetItem(MineLoot.itemGet_floor(), cell);
        digFound = true;
        m_actionSE = SE_TYPE.ItemGet;
    }

    void Bomb(MineCell cell)
    {
        Map.onMapTip_open_bomb(cell);
        startEffect(MINEGAME_EFFECT.bomb, cell, 0);
        Spend(MINEGAME_ITEM.bomb);
    }

    void Light(MineCell cell)
    {
        Map.onMapTip_open_light(cell);
        startEffect(MINEGAME_EFFECT.light, cell, 0);
        Spend(MINEGAME_ITEM.light);
    }

    /// <summary>A search that finds nothing is not used up.</summary>
    void Search()
    {
        var stones = Map.onMapTip_open_search();
        if (stones.Count == 0)
            return;
        for (int slot = 0; slot < stones.Count; slot++)
            startEffect(MINEGAME_EFFECT.search, stones[slot], slot);
        m_actionSE = SE_TYPE.Btl_heal;
        Spend(MINEGAME_ITEM.search);
    }

    void Spend(MINEGAME_ITEM tool)
    {
        Mine.addItemNum(tool, -1);
        SaveMap();
    }

    void BreakStone(MineCell stone)
    {
        Map.BreakStone(stone);
        MapRefresh();
        bool opensGate = Map.m_getTreasureNum == MineMap.StonesToOpenGate;
        if (opensGate)
            startEffect(MINEGAME_EFFECT.search, Map.Gate, 0);
        SaveMap();
        makeMineGetItem(MineLoot.itemGet_stone(), stone);
        initUI();
        SoundRoot.singleton.PlaySE(opensGate ? SE_TYPE.spell : SE_TYPE.ItemGet);
    }

    void KnockAtGate()
    {
        bool sealedShut = Map.m_getTreasureNum < MineMap.StonesToOpenGate;
        if (sealedShut)
            YesNoMenu.singleton.startMenu_OK("", "次の階層に移動するためには、<N><b>結界石<B>を２つ以上破壊する必要があります。");
        else if (Map.m_getTreasureNum < MineMap.StoneCount)
            YesNoMenu.singleton.startMenu("", "次の階層に移動しますか？", onGateOpen_callback);
        else
            YesNoMenu.singleton.startMenu_OK("", "次の階層に移動します。", onGateOpen_callback);
        SoundRoot.singleton.PlaySE(sealedShut ? SE_TYPE.Error : SE_TYPE.OK);
    }
}
