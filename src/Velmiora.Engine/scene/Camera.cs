namespace Velmiora.Engine;

/// <summary>Maps world units to canvas units. Children of a <see cref="View"/> are placed in world units.</summary>
public sealed record Camera(Vec2 Center, float UnitSize)
{
    public Vec2 ToCanvas(Vec2 world) => (world - Center) * UnitSize;

    public Node View(string name) => new(name) { Position = ToCanvas(Vec2.Zero), Scale = (UnitSize, UnitSize) };
}
