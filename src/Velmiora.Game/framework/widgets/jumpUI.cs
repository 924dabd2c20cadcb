using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Makes its children hop, rest as long, and hop again.</summary>
/// <param name="jumpPos">The offset at the top of a hop.</param>
public sealed class jumpUI(Vec2 jumpPos) : Behaviour
{
    const float ANIMTIME = 0.3f;

    float animTimer;
    Vec2 defaultPos;

    protected override void Start() => defaultPos = Position;

    protected override void Update()
    {
        animTimer = (animTimer + Time.Delta) % (ANIMTIME * 2);
        Position = defaultPos + jumpPos * (animTimer < ANIMTIME ? MathF.Sin(animTimer / ANIMTIME * MathF.PI) : 0);
    }
}
