using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The mine: dig through a hidden maze, break its barrier stones and take the gate down.</summary>
[Scene(ESceneType.MineGame)]
public sealed partial class MineGameRoot : Singleton<MineGameRoot>
{
    /// <summary>The hint page about what the finds are for, which older saves have not seen.</summary>
    const int SpendingHintPage = 8;

    const int NoCountdown = -1, NoClock = -2;

    /// <summary>The four ways from a tile: up is a row nearer the top.</summary>
    public enum MINE_DIR { UP, RIGHT, DOWN, LEFT, max }

    int shownSeconds = NoCountdown;

    public MineMap Map { get; private set; } = null!;

    static saveData Save => saveData.singleton;

    static saveData.strMinegameData Mine => Save.minegameData;

    static int Stamina => Mine.getItemNum(MINEGAME_ITEM.kuwa);

    public void initUI()
    {
        for (MINEGAME_ITEM tool = 0; tool < MINEGAME_ITEM.max; tool++)
        {
            CountLabel.Fitted(txtItemNum[(int)tool], "{0}", Mine.getItemNum(tool));
            imgItemBtn[(int)tool].Interactable = tool == MINEGAME_ITEM.kuwa || Mine.getItemNum(tool) > 0;
        }
        for (int i = 0; i < objMiniStamina.Length; i++)
            objMiniStamina[i].Active = i < objMiniStamina.Length - Mine.getMiniStamina();
        for (int i = 0; i < objBreakKey.Length; i++)
            objBreakKey[i].Color = i < Map.m_getTreasureNum ? Color.White : Color.Gray(0.4f);
        int most = artifactData.singleton.getMine_MaxStamina();
        (txtMaxStaminaNum.Text, txtMaxStaminaNum.FontSize) = ($"／{most}", most >= 100 ? 26 : 30);
    }

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        initMap();
        Mine.doTimeStaminaHeal();
        setUseItem(MINEGAME_ITEM.kuwa);
        initUI();
        SoundRoot.singleton.PlayBGM(BGM_TYPE.minegame);
        bgRoot.singleton.setBG(BG_TYPE.mori_village);
        OfferHints();
    }

    protected override void Update()
    {
        Update_quake();
        Update_effect();
        Update_stamina();
    }

    protected override bool OnBack()
    {
        if (gameRoot.singleton.isActive_MainScene())
            onBackBtn_click();
        return true;
    }

    void initMap()
    {
        if (Mine.isMapExist() && MineMap.mapdata_Load(Mine.loadMapData()) is { } saved)
        {
            Map = saved;
            KeepStartOnFloor();
        }
        else
        {
            MakeFloor();
        }
        ShowFloor();
    }

    /// <summary>A start that no floor has, which would put the pin on the frame or off the screen, is mended and saved.</summary>
    void KeepStartOnFloor()
    {
        var stored = new MineCell(Mine.getStartX(), Mine.getStartY());
        var start = Map.StartOf(stored);
        if (start != stored)
            Mine.setStart(start.X, start.Y);
    }

    void MakeFloor()
    {
        (Map, var start) = MineMap.initMapMake();
        Mine.setStart(start.X, start.Y);
        SaveMap();
    }

    void ShowFloor()
    {
        MapRefresh();
        initVelm();
        txtStageNum.Text = $"{Floor}層";
    }

    /// <summary>The floor the player stands on. The floors passed are a stored count, so the number stops at the largest int.</summary>
    static int Floor => Stored.Sum(Mine.getStageNum(), 1);

    /// <summary>The pin stands on the tile above the start and points down at it, so the start itself stays in view.</summary>
    void initVelm() => objImgVelm.Position = getTipPosition(new(Mine.getStartX(), Mine.getStartY() - 1));

    void SaveMap() => Mine.saveMapData(Map.mapdata_Save());

    void MapRefresh() => Array.ForEach(tiles, tile => tile.updateMapTip());

    void OfferHints()
    {
        bool firstVisit = !Mine.getIsFirstEvent();
        if (!firstVisit && Save.Tuto.isAfterTuto(saveData.AFTERTUTO_TYPE.minegame_sell))
            return;
        Mine.setIsFirstEvent();
        Save.Tuto.setAfterTuto(saveData.AFTERTUTO_TYPE.minegame_sell);
        winHintWindow.StartMenu(firstVisit ? 0 : SpendingHintPage);
    }

    void Update_stamina()
    {
        int seconds = gameRoot.singleton.isTimeEnable() ? SecondsToNextPoint() : NoClock;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        switch (seconds)
        {
            case NoClock:
                (txtStaminaTime.Text, txtStaminaTime.FontSize) = ("サーバー接続なし", 34);
                break;
            case NoCountdown:
                (txtStaminaTime.Text, txtStaminaTime.FontSize) = ("", 42);
                break;
            default:
                // Shown a second at a time: a clock laid out afresh each second would leave garbage all the while.
                txtStaminaTime.FontSize = 42;
                txtStaminaTime.ShowMinutes(seconds);
                break;
        }
    }

    /// <summary>Collects the points that are due first, and restarts a wait that a clock put back has stretched.</summary>
    int SecondsToNextPoint()
    {
        if (Mine.isMineTimeDate_enable() && (Remaining() <= 0 || Remaining() > Mine.getStaminaHealTime()))
        {
            Mine.doTimeStaminaHeal();
            initUI();
        }
        return Mine.isMineTimeDate_enable() ? (int)Remaining() : NoCountdown;

        static double Remaining() => Mine.getStaminaHealTime() - (gameRoot.singleton.getNowTime() - Mine.getMineTimeDate()).TotalSeconds;
    }

    void onBackBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        SceneChanger.singleton.SceneChange(ESceneType.MainScene, showBars: true);
    }

    void onHintBtn_click()
    {
        winHintWindow.StartMenu(-1);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onItemBtn_click()
    {
        winItemWindow.startMenu();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}
