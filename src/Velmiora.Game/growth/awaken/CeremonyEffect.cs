/*
 * Layers the ceremony's light from boxes, images and particles that start faint, hidden or not
 * emitting. The scene calls Kindle when the ceremony starts, Pulse as souls are absorbed and
 * Climax at the end. The methods start tweens and return at once, so the pacing comes from the
 * step sequence in awakeRoot.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The light of the awakening: the shrine darkens, a circle of runes opens, and it bursts when the monster wakes.</summary>
sealed class CeremonyEffect : Behaviour
{
    const float KindleSeconds = 1.1f;
    const float AfterglowSeconds = 1;

    readonly Box darkness = new(Palette.Abyss) { Size = Canvas.ScreenSize * 2, Alpha = 0.25f };
    readonly Flipbook circle = new(Picture.Load("effect/screen/magiccircle")) { Size = (760, 760), Scale = Vec2.Zero };
    readonly Image rays = new(Art.Rays) { Size = (1900, 1900), Color = Palette.Soul, Alpha = 0 };
    readonly Image wave = new(Art.Glow) { Size = (500, 500), Alpha = 0 };
    readonly Particles motes = new(Art.Motes((1000, 900)) with { Rate = 50, Life = (0.8f, 1.6f), Speed = (300, 700) }) { Emitting = false };
    readonly Particles sparks = new(Art.Celebration with { Speed = (900, 2400) });
    readonly Box whiteout = new(Color.White) { Size = Canvas.ScreenSize * 2, Alpha = 0 };

    public void Kindle()
    {
        motes.Emitting = true;
        darkness.FadeTo(0.8f, KindleSeconds);
        rays.FadeTo(0.45f, KindleSeconds);
        // Turns once in 24 seconds at constant speed; easing would make the loop visibly slow down
        // at each turn.
        rays.RotateTo(-360, 24).Eased(Ease.Linear).Loop();
        circle.ScaleTo(1, KindleSeconds).Eased(Ease.OutBack);
    }

    /// <summary>A soul has entered the monster.</summary>
    public void Pulse()
    {
        sparks.Burst(14);
        // Stops a wave that is still spreading, so that two tweens do not fight over its scale and
        // alpha.
        wave.StopTweens();
        // The ring grows from 1 to 3 times its size while it fades; halfway it is at 2 with alpha
        // 0.5.
        wave.Animate(0.3f, share => wave.Scaled(1 + 2 * share).Alpha = 1 - share);
    }

    /// <summary>Leaves only a golden light behind the monster.</summary>
    public void Climax()
    {
        motes.Emitting = false;
        sparks.Burst(90);
        rays.Color = Palette.GoldLight;
        // The white is set at once and then faded, so the screen flashes without a build-up.
        whiteout.Alpha = 0.9f;
        whiteout.FadeTo(0, 0.6f);
        darkness.FadeTo(0.45f, AfterglowSeconds);
        circle.ScaleTo(2.4f, AfterglowSeconds);
        circle.FadeTo(0, AfterglowSeconds).OnComplete(() => circle.Active = false);
    }

    /// <summary>
    /// Sparks and whiteout sit on a canvas one layer above the scene, so they cover the monster;
    /// the darkness stays on the scene's own layer.
    /// </summary>
    protected override Node Build() => new Node
    {
        darkness,
        new Particles(Art.Motes((1000, 900))).Prewarmed().At(0, -300),
        rays,
        circle,
        wave,
        motes.At(0, -500),
        new Canvas("cvsCeremonyLight", Layer.Scene + 1) { sparks, whiteout },
    };
}
