using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Plays all music and effects. Music runs on two players, so that a new track can start while the old one fades.</summary>
public sealed class SoundRoot : Singleton<SoundRoot>
{
    const float BGMCHANGE_FADETIME = 0.05f;
    const float BGMSTOP_FADETIME = 0.5f;
    const float VoiceSeconds = 0.4f;

    readonly AudioPlayer m_SE = new(Stage.Current.Mixer);
    readonly AudioPlayer m_LoopSE = new(Stage.Current.Mixer);
    readonly AudioPlayer[] m_Audio = [new(Stage.Current.Mixer), new(Stage.Current.Mixer)];
    readonly float[] soundBufferTimer = new float[9];
    int m_CurrentSlotIndex;
    BGM_COMMAND m_BGMCommand;
    float m_BGMTimer;
    float m_BGMTimerMax;

    enum BGM_COMMAND { none, change, stop }

    public BGM_TYPE m_CurrentBGM { get; private set; } = BGM_TYPE.none;

    internal AudioPlayer Current => m_Audio[m_CurrentSlotIndex];

    internal AudioPlayer Other => m_Audio[1 - m_CurrentSlotIndex];

    /// <summary>
    /// The music's volume as last applied. The settings store a volume as its slider moves, and the player hears it
    /// once they let go: a track that starts, or fades, during the drag keeps to the volume heard before it.
    /// </summary>
    float musicVolume;

    public void PlayBGM(BGM_TYPE bgm)
    {
        if (bgm == BGM_TYPE.none)
            return;
        if (bgm == m_CurrentBGM)
        {
            Other.Stop();
            m_BGMCommand = BGM_COMMAND.none;
        }
        else
        {
            m_CurrentSlotIndex = 1 - m_CurrentSlotIndex;
            var track = SoundRoot_data.getBGMData(bgm);
            Current.Play(track.bgm, track.loop);
            (m_BGMCommand, m_BGMTimer) = (m_CurrentBGM == BGM_TYPE.none ? BGM_COMMAND.none : BGM_COMMAND.change, 0);
            m_CurrentBGM = bgm;
        }
        Current.Volume = musicVolume;
    }

    /// <param name="time">Seconds of fading; 0 gives the usual half second.</param>
    public void StopBGM(float time)
    {
        Other.Stop();
        (m_BGMCommand, m_BGMTimer, m_BGMTimerMax) = (BGM_COMMAND.stop, 0, time > 0 ? time : BGMSTOP_FADETIME);
    }

    /// <summary>At most nine effects start within 0.4 s; further ones are dropped.</summary>
    public void PlaySE(SE_TYPE se)
    {
        int voice = Array.FindIndex(soundBufferTimer, static busy => busy <= 0);
        if (voice < 0 || SoundRoot_data.EffectOf(se) is not { } clip)
            return;
        soundBufferTimer[voice] = VoiceSeconds;
        m_SE.PlayOneShot(clip);
    }

    public void EndSE() => m_SE.Stop();

    public void PlayLoopSE(SE_TYPE se)
    {
        if (SoundRoot_data.EffectOf(se) is { } clip)
            m_LoopSE.Play(clip, loops: true);
    }

    public void EndLoopSE() => m_LoopSE.Stop();

    public void resetVolume()
    {
        musicVolume = saveData.singleton.Setting.getSound_BGM() * 0.5f / 100;
        Current.Volume = Other.Volume = musicVolume;
        m_SE.Volume = m_LoopSE.Volume = saveData.singleton.Setting.getSound_SE() / 100f;
    }

    protected override void Awake() => resetVolume();

    protected override void Update()
    {
        if (m_BGMCommand == BGM_COMMAND.change)
            FadeAway(Other, BGMCHANGE_FADETIME);
        else if (m_BGMCommand == BGM_COMMAND.stop && FadeAway(Current, m_BGMTimerMax))
            m_CurrentBGM = BGM_TYPE.none;
        foreach (ref float busy in soundBufferTimer.AsSpan())
            busy = Math.Max(0, busy - Time.Delta);
    }

    /// <summary>True in the frame in which the player falls silent.</summary>
    bool FadeAway(AudioPlayer player, float seconds)
    {
        m_BGMTimer += Time.Delta;
        player.Volume = Math.Max(0, 1 - m_BGMTimer / seconds) * musicVolume;
        if (m_BGMTimer <= seconds)
            return false;
        player.Stop();
        m_BGMCommand = BGM_COMMAND.none;
        return true;
    }
}
