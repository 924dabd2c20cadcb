using Velmiora.Engine;

namespace Velmiora.Game.Framework;

public delegate void FADECALLBACK();

/// <summary>The coloured cover over the whole screen. While it is not clear, buttons do nothing.</summary>
public sealed class FadeSystem : Singleton<FadeSystem>
{
    static readonly Color[] fadeColorList = [Color.Black, Color.White, new(1, 0, 0)];

    Box objImgFade = null!;
    float m_fTimer;
    float m_fEndTimer;
    EFadeType m_fadeType = EFadeType.fadein;
    EFadeColor m_fadeColor;
    Color m_Color = fadeColorList[0];
    FADECALLBACK? m_CallbackProc;
    bool m_isCallback;

    public enum EFadeType { fadein, fadeout, fadeoutin, fadein_half, fadein_1_3, fadeout_half, fadeout_1_3 }

    public enum EFadeColor { black, white, red }

    public float Opacity => objImgFade.Color.A;

    bool IsFadeOut => m_fadeType is EFadeType.fadeout or EFadeType.fadeout_half or EFadeType.fadeout_1_3;

    /// <summary>The value at which the timer stops.</summary>
    float Goal => m_fadeType == EFadeType.fadeoutin ? m_fEndTimer * 2 : IsFadeOut ? m_fEndTimer : 0;

    public void setFadeOut(float seconds, EFadeColor color)
    {
        if (isFade_waitEnd())
            Begin(EFadeType.fadeout, seconds, color);
    }

    /// <summary>Covers the screen in part: black to two thirds, white and red to a half.</summary>
    public void setFadeOut_half(float seconds, EFadeColor color)
    {
        if (isFade_waitEnd())
            Begin(color == EFadeColor.black ? EFadeType.fadeout_1_3 : EFadeType.fadeout_half, seconds, color);
    }

    /// <summary>Takes a finished fade-out back, in the same time.</summary>
    public void setFadeIn()
    {
        if (!isFade_waitEnd() || !IsFadeOut)
            return;
        m_fadeType = m_fadeType switch
        {
            EFadeType.fadeout_half => EFadeType.fadein_half,
            EFadeType.fadeout_1_3 => EFadeType.fadein_1_3,
            _ => EFadeType.fadein,
        };
        Paint();
    }

    /// <summary>Fades out, calls back at full cover and fades in again. Replaces any running fade.</summary>
    public void setFadeOutIn(FADECALLBACK? callback, float seconds, EFadeColor color)
    {
        (m_CallbackProc, m_isCallback) = (callback, false);
        Begin(EFadeType.fadeoutin, seconds, color);
    }

    /// <summary>No fade is running; the screen may be covered.</summary>
    public bool isFade_waitEnd() => m_fTimer == Goal && (m_fadeType != EFadeType.fadeoutin || m_isCallback);

    /// <summary>No fade is running and the screen is clear.</summary>
    public bool isFadeEnd() => isFade_waitEnd() && !IsFadeOut;

    public EFadeColor getFadeColor() => m_fadeColor;

    protected override Node Build() => new Canvas("cvsFade", Layer.Fade)
    {
        (objImgFade = new Box(Color.Clear) { Name = "fade", Size = Canvas.ScreenSize }),
    };

    protected override void Update()
    {
        if (isFade_waitEnd())
            return;
        // The cover stays while the scene that it changed to waits for its pictures, so that the screen it left is not seen again.
        if (m_fadeType == EFadeType.fadeoutin && m_isCallback && Stage.Current.HoldsSceneBack)
            return;
        m_fTimer = Goal > m_fTimer ? Math.Min(m_fTimer + Time.Delta, Goal) : Math.Max(m_fTimer - Time.Delta, Goal);
        if (m_fadeType == EFadeType.fadeoutin && !m_isCallback && (m_fTimer > m_fEndTimer || m_fEndTimer == 0))
        {
            m_isCallback = true;
            m_CallbackProc?.Invoke();
        }
        Paint();
    }

    protected override bool OnBack() => objImgFade.HitTarget;

    void Begin(EFadeType type, float seconds, EFadeColor color)
    {
        (m_fadeType, m_fEndTimer, m_fadeColor, m_Color, m_fTimer) = (type, Math.Max(seconds, 0), color, fadeColorList[(int)color], 0);
        // A cover that is replaced stays as it is until the next update, so that the screen does not blink.
        if (m_fEndTimer == 0)
            Paint();
        objImgFade.HitTarget = type == EFadeType.fadeoutin;
    }

    void Paint()
    {
        float share = m_fEndTimer > 0 ? m_fTimer / m_fEndTimer : IsFadeOut ? 1 : 0;
        objImgFade.Color = m_Color.WithAlpha(m_fadeType switch
        {
            EFadeType.fadeoutin => Math.Min(share, 2 - share),
            EFadeType.fadein_half or EFadeType.fadeout_half => share / 2,
            EFadeType.fadein_1_3 or EFadeType.fadeout_1_3 => share * 2 / 3,
            _ => share,
        });
        // Only the fade of a scene change swallows presses: a story is still read and tapped under its own.
        objImgFade.HitTarget = m_fadeType == EFadeType.fadeoutin && !isFade_waitEnd();
    }
}
