/*
 * Names the tutorial pictures for grpResurce.getTutoPicture, which builds the file name from the
 * member's own name, so a member and its picture must be renamed together; none, being negative,
 * yields no picture.
 */
namespace Velmiora.Game.Framework;

/// <summary>The tutorial's full-screen pictures, named as their files in tuto/.</summary>
public enum TUTO_PICTURE
{
    none = -1,
    tuto1_itemworld,
    tuto2_itemworld,
    tuto3_sacriface,
    tuto4_sacriface,
    tuto5_home,
    tuto6_gacha,
    tuto7_resetmarathion,
    trial1_hint,
    trial2_gacha,
    tuto8_skill,
    tuto9_skill2,
    tuto10_skill3,
    tuto11_Reincarnation,
    tuto12_Reincarnation2,
    tuto13_guerrilla,
    tuto14_speed,
    tuto15_speed2,
    tuto16_shieldenemy,
    tuto17_treasure,
    tuto18_tower,
    tuto19_velmHappy,
    tuto20_velmAnniv,
    tuto21_velmHalloween,
}
