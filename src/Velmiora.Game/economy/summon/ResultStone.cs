using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A result of a summon: a stone that flies out of the lantern and lands in a burst of its own colour.</summary>
abstract class ResultStone(Color light, int sparks) : Behaviour
{
    const float FlightSeconds = 0.16f;

    protected Color Light => light;

    public void FlyOut(Vec2 from, Vec2 to, float scale)
    {
        (Position, Scale, Flash) = (from, (0.2f, 0.2f), 1);
        this.ScaleTo(scale, FlightSeconds * 2).Eased(Ease.Back(3));
        this.MoveTo(to, FlightSeconds).Eased(Ease.OutQuad).OnComplete(() =>
        {
            var style = Art.Celebration with { Speed = (250, 700), Life = (0.4f, 0.8f), Size = (24, 60), Colors = [light, Color.White] };
            Add(new Particles(style) { Emitting = false }).Burst(sparks);
            this.Animate(0.25f, t => Flash = 1 - t);
        });
    }
}
