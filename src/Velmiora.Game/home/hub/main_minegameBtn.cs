/*
 * Wraps the mine button, adding a looping pickaxe swing and a stamina count. Update turns the
 * button's own icon every frame and refreshes the count every 1.5 seconds. Stamina works out the
 * current value from the saved amount and the time passed, without writing anything back, so it
 * can be called at any time.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>Swings the pickaxe on the mine's button and shows the stamina under it.</summary>
public sealed class main_minegameBtn(Button button) : Behaviour
{
    const float KUWA_MAX_ANGLE = 45;
    const float KUWA_MIN_ANGLE = -10;
    const float KUWA_DOWN_TIME = 0.05f;
    const float KUWA_DOWNWAIT_TIME = 1;
    const float KUWA_UP_TIME = 0.2f;
    const float KUWA_UPWAIT_TIME = 0.4f;
    const float KUWA_MAX_TIME = KUWA_DOWN_TIME + KUWA_DOWNWAIT_TIME + KUWA_UP_TIME + KUWA_UPWAIT_TIME;
    const float RefreshSeconds = 1.5f;

    /// <summary>
    /// Takes over the icon child of the button passed in, which must therefore exist when this
    /// object is created.
    /// </summary>
    readonly Node objKuwa = button.Get<Node>("icon").Pivoted(0.3f, 0.25f).At(-10, -16);
    readonly CountLabel txtStamina = new CountLabel("", TextStyles.Small) { Color = Palette.Soul }.Sized(130, 40);
    /// <summary>
    /// Starts at a value no real maximum should have, so the first refresh sets the label's format.
    /// </summary>
    int shownMost = -1;
    float m_Timer;
    float m_StaminaTimer;

    /// <summary>The stamina that the player would find on entering the mine now.</summary>
    public static int Stamina()
    {
        var mine = saveData.singleton.minegameData;
        int held = mine.itemNum[0], most = artifactData.singleton.getMine_MaxStamina();
        // An amount above the maximum is kept as it is, not cut down, and without a valid start
        // time no recovery is added.
        if (held > most || !mine.isMineTimeDate_enable())
            return held;

        double periods = (gameRoot.singleton.getNowTime() - mine.getMineTimeDate()).TotalSeconds / mine.getStaminaHealTime();
        // Only whole periods count. With 3 held, a maximum of 10 and 300 seconds a period, 1000
        // seconds give 3 + 3 = 6. A clock set before the start time adds nothing.
        return Math.Min(most, held + (int)Math.Max(0, periods));
    }

    protected override Node Build() => button.Holding(Ui.Panel(Frames.Pill, 150, 46).At(0, -104).Holding(txtStamina));

    protected override void Update()
    {
        Update_kuwaAnim();
        if ((m_StaminaTimer -= Time.Delta) >= 0)
            return;

        m_StaminaTimer = RefreshSeconds;
        Update_stamina();
    }

    void Update_kuwaAnim()
    {
        // One cycle lasts 1.65 seconds: a 0.05 strike, 1 at rest, 0.2 to rise and 0.4 raised. The
        // clamp produces both rests; at 1.15 the pickaxe is half raised, at 17.5 degrees.
        m_Timer = (m_Timer + Time.Delta) % KUWA_MAX_TIME;
        float raised = m_Timer < KUWA_DOWN_TIME
            ? 1 - m_Timer / KUWA_DOWN_TIME
            : Math.Clamp((m_Timer - KUWA_DOWN_TIME - KUWA_DOWNWAIT_TIME) / KUWA_UP_TIME, 0, 1);
        objKuwa.Rotation = float.Lerp(KUWA_MIN_ANGLE, KUWA_MAX_ANGLE, raised);
    }

    void Update_stamina()
    {
        // While the time is not available the label keeps its last text, since recovery cannot be
        // worked out.
        if (!gameRoot.singleton.isTimeEnable())
            return;
        int most = artifactData.singleton.getMine_MaxStamina();
        if (most != shownMost)
            (shownMost, txtStamina.Format) = (most, $"{{0}}/{most}");
        txtStamina.Show(Stamina());
    }
}
