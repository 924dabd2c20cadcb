namespace Velmiora.Game.Story;

/// <summary>The moments that screens report, at which a chapter may cut in.</summary>
public enum ETUTO_CUTIN_TYPE
{
    ITEMWORLD_END,
    GACHA_END,
    SACRIFICED,
    ARTIFACT_MAKE,
    TREASURE_END,
    MAINSTORY_NG,
    BATTLESTART,
    GATE,
    DNAMENU,
    ARTIFACTCOLLECTION,
    EXLIMITBREAK,
    CHARA_EXMENU,
}
