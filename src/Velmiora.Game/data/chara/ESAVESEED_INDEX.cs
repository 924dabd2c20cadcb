/*
 * Numbers the seed slots in two blocks, 0 to 99 and then 100 to 118, with max at 119. The second
 * block keeps the order of NamedChara_Index, so a named character's slot is Named00 plus its
 * index: yurie2 is 18, giving 118. The copy character's index of -2 would land on Seed98, which is
 * why getNamedChara_Awake leaves it out of that lookup.
 */
namespace Velmiora.Game.Data;

/// <summary>A seed slot: a hundred for monsters, then one for each named character.</summary>
public enum ESAVESEED_INDEX
{
    none = -1,
    Seed0, Seed1, Seed2, Seed3, Seed4, Seed5, Seed6, Seed7, Seed8, Seed9, Seed10, Seed11, Seed12, Seed13, Seed14,
    Seed15, Seed16, Seed17, Seed18, Seed19, Seed20, Seed21, Seed22, Seed23, Seed24, Seed25, Seed26, Seed27, Seed28,
    Seed29, Seed30, Seed31, Seed32, Seed33, Seed34, Seed35, Seed36, Seed37, Seed38, Seed39, Seed40, Seed41, Seed42,
    Seed43, Seed44, Seed45, Seed46, Seed47, Seed48, Seed49, Seed50, Seed51, Seed52, Seed53, Seed54, Seed55, Seed56,
    Seed57, Seed58, Seed59, Seed60, Seed61, Seed62, Seed63, Seed64, Seed65, Seed66, Seed67, Seed68, Seed69, Seed70,
    Seed71, Seed72, Seed73, Seed74, Seed75, Seed76, Seed77, Seed78, Seed79, Seed80, Seed81, Seed82, Seed83, Seed84,
    Seed85, Seed86, Seed87, Seed88, Seed89, Seed90, Seed91, Seed92, Seed93, Seed94, Seed95, Seed96, Seed97, Seed98,
    Seed99, Named00, Named01, Named02, Named03, Named04, Named05, Named06, Named07, Named08, Named09, Named10,
    Named11, Named12, Named13, Named14, Named15, Named16, Named17, Named18, max,
}
