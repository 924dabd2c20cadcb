using Velmiora.Engine;

namespace Velmiora.Game.Framework;

public readonly record struct BGM_DATA(AudioClip bgm, bool loop);

/// <summary>Finds the clip of each track and effect: a file is named as its enumeration member.</summary>
public static class SoundRoot_data
{
    static readonly AudioClip?[] resSE = new AudioClip?[(int)SE_TYPE.titlecall + 1];

    /// <summary>Every track is written to loop, the ones behind the pre-battle and result screens too.</summary>
    public static BGM_DATA getBGMData(BGM_TYPE bgm) => new(AudioClip.Music($"bgm/{bgm}"), loop: true);

    /// <summary>Null for a value that names no effect.</summary>
    public static AudioClip? EffectOf(SE_TYPE se) => (uint)se < resSE.Length ? resSE[(int)se] ??= AudioClip.Effect($"se/{se}") : null;
}
