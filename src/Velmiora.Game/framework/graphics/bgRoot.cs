using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The one picture behind a scene. Distances are in the background camera's units of 250 canvas units.</summary>
public sealed class bgRoot : Singleton<bgRoot>
{
    Box objCamera = null!;
    Image objBG = null!;
    Vec2 m_beforePos;
    float m_moveTimer;

    public void setBG(BG_TYPE bg, float posX = 0)
    {
        Show(grpResurce.singleton.getBG(bg), posX);
        objCamera.Color = Color.Black;
    }

    /// <summary>A name that is no background changes nothing.</summary>
    public void setBG(string name, float posX)
    {
        if (enumData.GetEnum_fronString<BG_TYPE>(name) is >= 0 and var bg)
            setBG(bg, posX);
    }

    public void setBtlBG(BTLBG_TYPE bg) => Show(grpResurce.singleton.getBtlBG(bg), 0);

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
        Cameras.Background.View("view").Holding(objBG = new Image { Name = "background", UnitSize = Cameras.Background.UnitSize }),
    };

    protected override void Update() => m_moveTimer = Math.Max(0, m_moveTimer - Time.Delta);

    /// <summary>The resting place moves with the picture, so that a slide never counts as a shake.</summary>
    Action<float> Sliding(Vec2 from, float distance) => t => objBG.Position = m_beforePos = from + (distance * t, 0);

    void Show(Picture? picture, float posX)
    {
        objBG.StopTweens();
        objBG.Picture = picture;
        objBG.Color = Color.White;
        objBG.Position = m_beforePos = Cameras.Background.Center - (posX, 0);
    }
}
