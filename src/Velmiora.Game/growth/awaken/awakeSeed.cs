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

    static readonly Vec2[] basePos = [(0, 180), (-200, 230), (200, 230), (-400, 280), (400, 280)];

    readonly SoulStone imgSeed = new();
    readonly Image glow = Ui.Icon(Art.Glow, 320).Tinted(Palette.Soul);
    Node objBackBtn = null!;

    public bool OffersReturn
    {
        set => objBackBtn.Active = value;
    }

    bool IsFilled => glow.Active;

    public void initSeed(ECHARATYPE_ID species)
    {
        imgSeed.Show(species);
        SetFilled(true);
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

    public void moveSelectingPos() => this.MoveYTo(SelectingPos, MoveSeconds);

    public void moveBasePos() => this.MoveYTo(basePos[seedIndex].Y, MoveSeconds);

    public void moveAwakePos(Action onArrival) => this.MoveTo((0, MeetingY), MoveSeconds).Eased(Ease.Linear).OnComplete(() =>
    {
        Active = false;
        onArrival();
    });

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
        OffersReturn = false;
    }

    void onBackBtn_click() => awakeRoot.singleton.awakeSeed_backbtn_callback(seedIndex);

    void onSeed_click()
    {
        if (IsFilled)
            awakeRoot.singleton.awakeSeed_click_callback(seedIndex);
    }
}
