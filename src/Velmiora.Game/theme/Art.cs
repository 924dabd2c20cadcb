using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>Small pictures that many screens share.</summary>
public static class Art
{
    /// <summary>A soft white disc of light, to be coloured.</summary>
    public static Picture Glow => Picture.Load("ui/common/glow");

    /// <summary>A white four-pointed star.</summary>
    public static Picture Spark => Picture.Load("ui/common/spark");

    /// <summary>White beams from a centre, to be turned slowly behind a reward.</summary>
    public static Picture Rays => Picture.Load("ui/common/rays");

    /// <summary>Motes of soul light that drift up through an area.</summary>
    public static ParticleStyle Motes(Vec2 area) => new(Glow)
    {
        Rate = 5,
        Area = area,
        Life = (3, 6),
        Speed = (25, 70),
        Degrees = (70, 110),
        Size = (24, 64),
        Colors = [Palette.Soul, Palette.Soul, Palette.GoldLight],
        Glows = true,
    };

    /// <summary>Stars for <see cref="Particles.Burst"/>.</summary>
    public static ParticleStyle Celebration => new(Spark)
    {
        Life = (0.6f, 1.2f),
        Speed = (350, 1100),
        Drag = 3,
        Gravity = (0, -300),
        Size = (30, 80),
        Spin = (-200, 200),
        Colors = [Palette.GoldLight, Palette.Soul, Color.White],
    };

    /// <summary>One of the general icons in icon/menu.</summary>
    public static Picture Menu(string name) => Picture.Load("icon/menu/" + name);
}
