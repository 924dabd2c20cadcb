/*
 * Plays the summoning scene around the lantern in three steps that the caller starts in order:
 * Begin, Release, Dismiss. Begin does not go on to Release by itself; Seconds tells how long its
 * build-up lasts. Begin picks the colour that Swell and Release then use. The short-lived lights
 * all hang under one node, which Release and Dismiss empty, while the heroine and the particle
 * emitters are built once and reused.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The heroine calls souls into the altar's lantern until it bursts. A named character turns its light to gold.</summary>
sealed class SummonRitual : Behaviour
{
    public static readonly Vec2 Lantern = (0, 380);

    const int Wisps = 14;

    static readonly Color[] Rainbow = [Palette.Rose, Palette.GoldLight, Palette.Good, Palette.Soul, Color.Hex(0xc79bff)];

    static readonly ParticleStyle Updraught = Art.Motes((820, 200)) with
    {
        Rate = 60,
        Life = (0.6f, 1.1f),
        Speed = (500, 1100),
        Degrees = (86, 94),
    };

    readonly Node lights = new();
    readonly Node objVelm = new();
    readonly bustupChara heroine = new() { isPivotUp = true };
    /// <summary>
    /// Indexed by the look passed to showMiniVelmiora: 0 while calling, 1 once the lantern has
    /// burst.
    /// </summary>
    static readonly BUSTUP_FACE_TYPE[] resVelmGrp = [BUSTUP_FACE_TYPE.sleep, BUSTUP_FACE_TYPE.laugh];
    readonly Particles objEffect = new(Updraught) { Emitting = false };
    readonly Particles objEffect_high =
        new(Updraught with { Picture = Art.Spark, Size = (40, 100), Colors = Rainbow }) { Emitting = false };
    readonly Particles burst = new(Art.Celebration with { Speed = (700, 2200) }) { Emitting = false };
    Color colour;

    public static float Seconds(bool isBig) => isBig ? 1.5f : 1;

    public void Begin(bool isBig)
    {
        // Must be set before the first Swell, which hands this colour to its tint tween.
        colour = isBig ? Palette.Gold : Palette.Soul;
        (objEffect.Emitting, objEffect_high.Emitting) = (true, isBig);
        // A move or shrink left over from an earlier Release would pull her away from the starting
        // pose set next.
        objVelm.StopTweens();
        objVelm.At(0, 90).Scaled(0.52f);
        objVelm.MoveYTo(150, Seconds(isBig)).Eased(Ease.InOutSine);
        showMiniVelmiora(0);

        float seconds = Seconds(isBig);
        // The flattening is on the parent and the turning on the child, so the circle spins within
        // a fixed ellipse, as if lying on the floor.
        lights.Add(new Node { Scale = (1, 0.36f), Y = -440 }.Holding(Swell(Picture.Load("ui/summon/circle"), 1000, 0.3f, 240)));
        lights.Add(Swell(Art.Rays, isBig ? 2300 : 1300, seconds, 50)).Position = Lantern;
        lights.Add(Swell(Picture.Load("ui/summon/circle"), 620, seconds * 0.6f, -150)).Position = Lantern;
        lights.Add(Swell(Art.Glow, isBig ? 1700 : 1000, seconds, 0)).Position = Lantern;
        lights.Add(Ui.Icon(Art.Glow, 900).Scaled(0).At(Lantern.X, Lantern.Y)).ScaleTo(1, seconds).Eased(Ease.InQuad);
        lights.Add(Ui.Icon(Art.Spark, isBig ? 760 : 420).Scaled(0).At(Lantern.X, Lantern.Y)).ScaleTo(1, seconds).Eased(Ease.InQuad);
        // Steps of 137.5 degrees, the golden angle, spread the wisps around without lining them
        // up. Starts are staggered over the first half and each flight takes the other half: in a
        // big summon the last leaves at about 0.70 s and arrives at 1.45 s, just inside the 1.5.
        for (int i = 0; i < Wisps; i++)
            CallWisp(i * 137.5f, seconds * 0.5f * i / Wisps, seconds * 0.5f, isBig ? Rainbow[i % Rainbow.Length] : Palette.Soul);
    }

    /// <summary>The lantern bursts, and the heroine steps aside for what comes out.</summary>
    public void Release()
    {
        objEffect.Emitting = objEffect_high.Emitting = false;
        // Has to come before the flash and the wave, which go under the same node and would be
        // destroyed with the old lights.
        lights.DestroyChildren();
        lights.Add(new Box(colour) { Size = Canvas.ScreenSize, Alpha = 0.8f }).FadeTo(0, 0.3f);
        foreach (var picture in (Picture[])[Art.Rays, Art.Glow])
            lights.Add(Ui.Icon(picture, 2300).At(Lantern.X, Lantern.Y)).FadeTo(0, 0.5f).Eased(Ease.InQuad);
        var wave = lights.Add(new Image(Picture.Load("ui/summon/circle")) { Color = colour, Position = Lantern });
        wave.ScaleTo(2.6f, 0.45f).Eased(Ease.OutCubic);
        wave.FadeTo(0, 0.45f);
        burst.Burst(60);

        showMiniVelmiora(1);
        // Ends the slow rise from Begin in case it is still running, so that it does not compete
        // with the move aside.
        objVelm.StopTweens();
        objVelm.MoveTo((-425, -290), 0.3f).Eased(Ease.OutCubic);
        objVelm.ScaleTo(0.25f, 0.3f).Eased(Ease.OutCubic);
    }

    /// <summary>The heroine as she calls, eyes shut, and as she greets what came.</summary>
    void showMiniVelmiora(int look)
    {
        heroine.ChangeFace(resVelmGrp[look]);
        objVelm.Active = true;
    }

    public void Dismiss()
    {
        lights.DestroyChildren();
        objVelm.Active = false;
    }

    protected override Node Build()
    {
        objVelm.Add(heroine).SetGrp(EEventCharaGrp.velmiora);
        return new Node { lights, objEffect.At(0, -440), objEffect_high.At(0, -440), objVelm.Hidden(), burst.At(Lantern.X, Lantern.Y) };
    }

    /// <summary>A light that grows from nothing as it turns. It begins cyan either way, so that gold comes as a surprise.</summary>
    Image Swell(Picture picture, float size, float seconds, float degreesPerSecond)
    {
        var light = Ui.Icon(picture, size).Scaled(0).Tinted(Palette.Soul);
        light.ScaleTo(1, seconds).Eased(Ease.OutQuad);
        // Turns for two seconds, longer than the longest build-up of 1.5, so the light is still
        // turning when Release removes it.
        light.RotateTo(degreesPerSecond * 2, 2).Eased(Ease.Linear);
        // The change runs from 0.6 to 0.85 s, so even the one-second build-up shows it whole. In a
        // small summon both colours are the same and nothing changes.
        light.TintTo(colour, 0.25f).Delayed(0.6f);
        return light;
    }

    /// <summary>A soul that spirals in from beyond the screen's edge.</summary>
    void CallWisp(float degrees, float delay, float seconds, Color tint)
    {
        var wisp = new Node { Ui.Icon(Art.Glow, 260).Tinted(tint), Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.soul), 104) };
        // Starts transparent, which hides the wisp at the rim until its delay has passed.
        var orbit = lights.Add(new Node { Position = Lantern, Rotation = degrees, Alpha = 0 }.Holding(wisp));
        // Turning the orbit by 150 degrees while the distance falls from 800 to 0 makes the
        // spiral; halfway, the wisp is 400 out and 75 degrees on. It fades in over the first
        // eighth and out over the last. The counter-rotation keeps the icon upright.
        orbit.Animate(seconds, t =>
        {
            (orbit.Rotation, orbit.Alpha) = (degrees + 150 * t, Math.Min(1, 8 * Math.Min(t, 1 - t)));
            (wisp.Y, wisp.Rotation) = (800 * (1 - t), -orbit.Rotation);
        }).Eased(Ease.Linear).Delayed(delay);
    }
}
