/*
 * Draws one slot of the ceremony, with its soul stone and return button, and moves it between its
 * resting place, the selecting height and the monster. The init methods set the stone and whether
 * the slot counts as filled; glow.Active is the record of that, and taps on the stone reach
 * awakeRoot only while it is true. moveAwakePos starts the last flight, which Update times with
 * its own clock before it hides the slot and calls back.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>One of the five places for a soul. While it is empty it shows faintly what it wants.</summary>
public sealed class awakeSeed(int seedIndex) : Behaviour
{
    public const float MoveSeconds = 0.25f;

    /// <summary>Where the souls enter the monster.</summary>
    public const float MeetingY = 570;

    const float SelectingPos = 500;
    const float StoneScale = 0.85f;

    /// <summary>
    /// Slot 0 is in the middle, and the pairs 1, 2 and 3, 4 stand 200 and 400 to either side, each
    /// pair 50 higher than the last.
    /// </summary>
    static readonly Vec2[] basePos = [(0, 180), (-200, 230), (200, 230), (-400, 280), (400, 280)];

    readonly SoulStone imgSeed = new();
    readonly Image glow = Ui.Icon(Art.Glow, 320).Tinted(Palette.Soul);
    Node objBackBtn = null!;
    AWAKESEED_POS m_SeedPos;
    float m_Timer;
    Action? onArrival;

    /// <summary>Where the figure stands, or that it is being drawn into the monster, or has been.</summary>
    public enum AWAKESEED_POS { basePos, SelectingPos, awaking, end }

    public bool OffersReturn
    {
        set => objBackBtn.Active = value;
    }

    bool IsFilled => glow.Active;

    public void initSeed(ECHARATYPE_ID species)
    {
        imgSeed.Show(species);
        SetFilled(true);
        // An earlier scaling is stopped first, so that it does not pull against the pop from 1.3
        // down to 0.85.
        imgSeed.StopTweens();
        imgSeed.Scaled(1.3f).ScaleTo(StoneScale, MoveSeconds).Eased(Ease.OutBack2);
    }

    public void initSeed_Rare(Chara_Rare rare)
    {
        imgSeed.ShowBlank(rare);
        SetFilled(false);
    }

    public void initSeed_transparent(ECHARATYPE_ID species)
    {
        imgSeed.Show(species);
        SetFilled(false);
    }

    public void moveSelectingPos()
    {
        m_SeedPos = AWAKESEED_POS.SelectingPos;
        // Only Y changes, so each slot keeps its own column.
        this.MoveYTo(SelectingPos, MoveSeconds);
    }

    public void moveBasePos()
    {
        m_SeedPos = AWAKESEED_POS.basePos;
        this.MoveYTo(basePos[seedIndex].Y, MoveSeconds);
    }

    /// <param name="onArrival">Called once the soul has reached the monster and gone into it.</param>
    public void moveAwakePos(Action onArrival)
    {
        (m_SeedPos, m_Timer, this.onArrival) = (AWAKESEED_POS.awaking, 0, onArrival);
        this.MoveTo((0, MeetingY), MoveSeconds).Eased(Ease.Linear);
    }

    protected override void Update()
    {
        if (m_SeedPos != AWAKESEED_POS.awaking)
            return;
        m_Timer += Time.Delta;
        if (m_Timer <= MoveSeconds)
            return;
        // The state leaves awaking before the callback runs, so the arrival is reported once for
        // each moveAwakePos.
        m_SeedPos = AWAKESEED_POS.end;
        Active = false;
        onArrival?.Invoke();
    }

    protected override Node Build()
    {
        Position = basePos[seedIndex];
        objBackBtn = Ui.Button($"btnReturn{seedIndex}", "はずす", ButtonStyle.Second, onBackBtn_click).Sized(184, 80).At(0, -124);
        var socket = new Button($"soul{seedIndex}", Frames.GoldPlate, onSeed_click).Sized(184, 184);
        return new Node { socket.Holding(glow, imgSeed.Scaled(StoneScale)), objBackBtn };
    }

    void SetFilled(bool isFilled)
    {
        glow.Active = isFilled;
        imgSeed.Stone.Alpha = isFilled ? 1 : 0.3f;
        imgSeed.Monster.Alpha = isFilled ? 1 : 0.4f;
        // Filling and clearing both hide the return button, so a caller that wants it sets
        // OffersReturn after the init call.
        OffersReturn = false;
    }

    void onBackBtn_click() => awakeRoot.singleton.awakeSeed_backbtn_callback(seedIndex);

    void onSeed_click()
    {
        if (IsFilled)
            awakeRoot.singleton.awakeSeed_click_callback(seedIndex);
    }
}
