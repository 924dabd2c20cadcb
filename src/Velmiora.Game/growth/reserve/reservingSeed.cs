/*
 * Draws one slot of the queue and passes a tap on a finished seed to the root. The save holds the
 * state: initCharaSeed redraws the whole figure from it, and updateTime refreshes only the clock
 * and the rays, once a second. After a sacrifice the figure outlives its data: setFlash whitens
 * it, flash_in fades it, and initCharaSeed then shows what the slot holds by that time.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>One slot of the reserve queue: the seed on its pedestal, and how long it has to go.</summary>
public sealed class reservingSeed(int index) : Behaviour
{
    /// <summary>
    /// Used for the whitening and again for the fading, so a sacrifice takes one second in all.
    /// </summary>
    const float FlashSeconds = 0.5f;
    const int HighestRank = 100;

    static readonly Color Finished = new(1, 1, 0);

    readonly Node objSeedRoot = new();
    readonly SoulStone imgSeedObj = new();
    readonly Image readyRays = Ui.Icon(Art.Rays, 340).Tinted(Palette.GoldLight);
    readonly Image objAwakeBack = Ui.Icon(Art.Glow, 300).Tinted(Palette.Rose);
    readonly Image objAwakeStar = Ui.Icon(grpResurce.singleton.getRareStar(awakened: true), 60).At(-66, 92);
    readonly Image objFavorite_Back = Ui.Icon((Picture?)null, 48).At(66, 92);
    readonly Image imgFavorite = Ui.Icon((Picture?)null, 36);
    readonly Label txtRank = Ui.Text("", TextStyles.Heading with { Color = Palette.Soul }).Right().At(96, -60);
    readonly Label txtNum = Ui.Text("", TextStyles.Caption, 164, 52);
    readonly Image objNumWindow = Ui.Panel(Frames.Pill, 196, 68).At(0, -190);
    readonly Label vacancy = Ui.Text("空き", TextStyles.Caption).Colored(Palette.TextDim).At(0, -20);
    /// <summary>
    /// Anything but normal means that the figure is still flashing for a seed already gone, and
    /// taps are ignored.
    /// </summary>
    RESERVESEED_SEQ m_Seq;

    /// <summary>A sacrificed seed flashes white, then fades out of its slot.</summary>
    public enum RESERVESEED_SEQ { normal, flash_out, flash_in }

    static saveData.strCharaSeed Queue => saveData.singleton.CharaSeed;

    bool IsFinished => Queue.getReserveData_mode(index) == saveData.strCharaSeed.RESERVESEED_MODE.finished;

    public void initCharaSeed()
    {
        // Stopped before the values are reset, or a running pop or fade would go on changing them.
        // The reset itself undoes the white and the transparency that a sacrifice leaves behind.
        objSeedRoot.StopTweens();
        (m_Seq, objSeedRoot.Flash, objSeedRoot.Alpha, objSeedRoot.Scale) = (RESERVESEED_SEQ.normal, 0, 1, Vec2.One);
        objSeedRoot.Active = Queue.isReserveData_Exist(index);
        vacancy.Active = !objSeedRoot.Active;
        if (objSeedRoot.Active)
            ShowSeed(Queue.getReserveData(index));
        updateTime();
    }

    /// <summary>Clears the figure of a monster that was kept, whose slot is free by now.</summary>
    public void delObject() => initCharaSeed();

    /// <summary>Shows the seed that has just been queued here.</summary>
    public void Arrive()
    {
        initCharaSeed();
        // Comes after initCharaSeed, which would set the scale back to one.
        objSeedRoot.Scaled(0.3f).ScaleTo(1, 0.25f).Eased(Ease.OutBack2);
    }

    /// <summary>The seed that was sacrificed turns white and fades away.</summary>
    public void setFlash()
    {
        m_Seq = RESERVESEED_SEQ.flash_out;
        // Hides the rays and the clock at once, as the slot is empty by now; the seed itself is
        // not redrawn here.
        updateTime();
        objSeedRoot.Animate(FlashSeconds, share => objSeedRoot.Flash = share).OnComplete(flash_in);
    }

    void flash_in()
    {
        m_Seq = RESERVESEED_SEQ.flash_in;
        objSeedRoot.FadeTo(0, FlashSeconds).OnComplete(initCharaSeed);
    }

    public void updateTime()
    {
        // The clock needs both a seed and a known time. The rays depend on the seed alone, so they
        // are set before the early return.
        objNumWindow.Active = Queue.isReserveData_Exist(index) && gameRoot.singleton.isTimeEnable();
        readyRays.Active = IsFinished;
        if (!objNumWindow.Active)
            return;
        txtNum.Color = IsFinished ? Finished : Color.White;
        txtNum.Text = Queue.getReserveData_mode(index) switch
        {
            saveData.strCharaSeed.RESERVESEED_MODE.wait => "待機中...",
            saveData.strCharaSeed.RESERVESEED_MODE.opening => Countdown(Queue.getResrve_restTime()),
            _ => "完了！",
        };
    }

    protected override Node Build() => Ui.TouchArea($"reserve{index}", (204, 440), onSeed_click).Holding(
        new Pedestal(190).At(0, -96),
        readyRays,
        objSeedRoot.Holding(objAwakeBack, imgSeedObj, objAwakeStar, objFavorite_Back.Holding(imgFavorite), txtRank),
        vacancy,
        objNumWindow.Holding(txtNum));

    protected override void Start()
    {
        readyRays.RotateTo(-360, 14).Eased(Ease.Linear).Loop();
        // The delay grows with the slot, 0.6 seconds for index 3, so that the stones bob one after
        // another.
        imgSeedObj.MoveYTo(12, 1.2f).Eased(Ease.InOutSine).Delayed(index * 0.2f).Yoyo();
        initCharaSeed();
    }

    /// <summary>
    /// Minutes are not split into hours: 1 hour, 5 minutes and 7 seconds read 65:07. A time already
    /// past reads 0:00 until the queue is updated.
    /// </summary>
    static string Countdown(TimeSpan left) => left < TimeSpan.Zero ? "0:00" : $"{(int)left.TotalMinutes}:{left.Seconds:00}";

    /// <summary>
    /// A named monster shows its saved rank, at most ten above the seed's awakening: saved rank 15
    /// with awakening 2 gives 12. Other seeds show LVadd up to 100, so 130 reads as 100.
    /// </summary>
    static int RankOf(CharaSeedParam seed) => seed.isNamedChara()
        ? Math.Min(NamedCharaParam.SavedRank(seed.charaType), seed.Awake + 10)
        : Math.Min(seed.LVadd, HighestRank);

    void ShowSeed(CharaSeedParam seed)
    {
        imgSeedObj.Show(seed.charaType);
        objAwakeBack.Active = objAwakeStar.Active = seed.Awake > 0;
        // A rank of zero or less leaves the label empty, which also clears that of an earlier
        // seed.
        txtRank.Text = RankOf(seed) is > 0 and var rank ? $"+{rank}" : "";
        int mark = (int)seed.getFavorite_icon();
        // The mark lies inside its backdrop, so hiding the backdrop hides both and the pictures
        // need no reset.
        objFavorite_Back.Active = mark > 0;
        if (mark <= 0)
            return;
        imgFavorite.Picture = grpResurce.singleton.getFavoriteStar(mark);
        // Marks above 2 get the other backdrop and a larger size: mark 3 uses backdrop 1 at 1.35,
        // mark 2 uses backdrop 0 at 1.2.
        objFavorite_Back.Scaled(mark > 2 ? 1.35f : 1.2f).Picture = grpResurce.singleton.getFavoriteStar_Back(mark > 2 ? 1 : 0);
    }

    void onSeed_click()
    {
        // Only a finished seed at rest reacts; the root checks in turn that the main view is open.
        if (m_Seq == RESERVESEED_SEQ.normal && IsFinished)
            reserveItemworldRoot.singleton.onCompleteSeed_click(index);
    }
}
