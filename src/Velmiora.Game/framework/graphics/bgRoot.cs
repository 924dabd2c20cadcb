using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The one picture behind a scene. Distances are in the background camera's units of 250 canvas units.</summary>
public sealed class bgRoot : Singleton<bgRoot>
{
    Box objCamera = null!;
    Node shown = null!;
    Node view = null!;
    Image objBG = null!;
    Vec2 m_beforePos;
    float m_moveTimer;

    public void setBG(BG_TYPE bg, float posX = 0)
    {
        Show(grpResurce.singleton.getBG(bg), posX);
        // Black, as every frame starts out: a colour asked for earlier is put away without painting the screen again.
        objCamera.Color = Color.Clear;
    }

    /// <summary>A name that is no background changes nothing.</summary>
    public void setBG(string name, float posX)
    {
        if (enumData.GetEnum_fronString<BG_TYPE>(name) is >= 0 and var bg)
            setBG(bg, posX);
    }

    public void setBtlBG(BTLBG_TYPE bg) => Show(grpResurce.singleton.getBtlBG(bg), 0);

    /// <summary>
    /// Draws the picture only between two heights of the screen, for a screen that covers the rest with opaque bands of
    /// its own: pixels that nobody sees cost as much to draw as those that show. Until the next picture, or the whole.
    /// </summary>
    public void showBetween(float bottom, float top) => Reveal(bottom, top, clips: true);

    public void showWhole() => Reveal(-Canvas.ScreenHeight / 2, Canvas.ScreenHeight / 2, clips: false);

    public void endBG() => objBG.Picture = null;

    public void setBGcolor(Color tint) => objBG.Color = tint;

    /// <summary>The colour that shows where no picture is.</summary>
    public void setBackgroundColor(Color color) => objCamera.Color = color;

    public void moveBG(float moveX, float time)
    {
        objBG.FinishTweens();
        objBG.Animate(time, Sliding(objBG.Position, moveX));
        m_moveTimer = time;
    }

    public bool isMoveing() => m_moveTimer > 0;

    public void doQuake(float size, float time)
    {
        objBG.FinishTweens();
        objBG.Shake(size * 0.5f, time);
    }

    /// <summary>How far a shake has the picture out of place, in canvas units.</summary>
    public Vec2 getQuakedOffset() => (objBG.Position - m_beforePos) * Cameras.Background.UnitSize;

    protected override Node Build() => new Canvas("cvsBackground", Layer.Background)
    {
        // A frame starts out black, so nothing needs painting here until another colour is asked for.
        (objCamera = new Box(Color.Clear) { Size = Canvas.ScreenSize }),
        (shown = new Node("shown") { Size = Canvas.ScreenSize }).Holding(
            view = Cameras.Background.View("view").Holding(objBG = new Image { Name = "background", UnitSize = Cameras.Background.UnitSize })),
    };

    protected override void Update() => m_moveTimer = Math.Max(0, m_moveTimer - Time.Delta);

    /// <summary>The resting place moves with the picture, so that a slide never counts as a shake.</summary>
    Action<float> Sliding(Vec2 from, float distance) => t => objBG.Position = m_beforePos = from + (distance * t, 0);

    /// <summary>The clip stands centred on the band, and the picture stays where it was on the screen.</summary>
    void Reveal(float bottom, float top, bool clips)
    {
        (shown.Clips, shown.Size, shown.Y) = (clips, (Canvas.ScreenWidth, top - bottom), (top + bottom) / 2);
        view.Position = Cameras.Background.ToCanvas(Vec2.Zero) - (0, shown.Y);
    }

    void Show(Picture? picture, float posX)
    {
        showWhole();
        objBG.StopTweens();
        objBG.Picture = picture;
        objBG.Color = Color.White;
        objBG.Position = m_beforePos = Cameras.Background.Center - (posX, 0);
    }
}
