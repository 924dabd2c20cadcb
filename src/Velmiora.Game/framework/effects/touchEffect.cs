using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The spark that shows where the player pressed.</summary>
sealed class touchEffect() : Flipbook(Picture.Load("effect/screen/touch"))
{
    const float ALLTIME = 0.4f;

    public bool isEnable() => Active;

    public void startEffect(Vec2 position)
    {
        Position = position;
        Restart();
        Active = true;
    }

    protected override void Awake()
    {
        Seconds = ALLTIME;
        OnFinished = () => Active = false;
        Active = false;
        // The first press of a launch, the title's tap, would otherwise wait for the spark's frames.
        Stage.Current.ForeseeLater(this);
    }
}
