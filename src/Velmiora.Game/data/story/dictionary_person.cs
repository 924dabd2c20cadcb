/*
 * Numbers the people in the row order of profiles.txt; max sizes ProfileTable, so a new member
 * needs its row at the same position.
 */
namespace Velmiora.Game.Data;

/// <summary>The characters of the book's dictionary.</summary>
public enum dictionary_person
{
    none = -1,
    velmiora,
    butler,
    guregole,
    arisia,
    rudo,
    blackknight,
    parutea,
    tuohy,
    kotoha,
    joshu,
    arisa,
    magi,
    tama,
    arisia2,
    rudo2,
    pusera,
    parutea2,
    yurie,
    tumuki,
    joshu2,
    jigu,
    yurie2,
    mamuru,
    max,
}
