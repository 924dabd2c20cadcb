namespace Velmiora.Game.Data;

/// <summary>The named characters, and the copy character who stands outside their tables.</summary>
public enum NamedChara_Index
{
    mamuru = -2,
    none = -1,
    arisia,
    rudo,
    blackKnight,
    parutia,
    tuohy,
    kotoha,
    joshu,
    arisa,
    magi,
    tama,
    arisia2,
    rudo2,
    pusera,
    parutia2,
    yurie,
    tumuki,
    joshu2,
    jigu,
    yurie2,
    MAX,
}
