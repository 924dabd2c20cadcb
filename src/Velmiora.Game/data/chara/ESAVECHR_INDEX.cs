/*
 * Numbers the places for owned monsters from 0 to 149, so that code can walk them with a plain
 * counter. NamedCharaParam.getNamedChara_Awake does so from Chr0 while the slot is below max, and
 * stops at the first slot holding the wanted type.
 */
namespace Velmiora.Game.Data;

/// <summary>A slot of the owned monsters.</summary>
public enum ESAVECHR_INDEX
{
    none = -1,
    /// <summary>
    /// The values follow from the order, so max is 150, the number of slots, and is itself no slot.
    /// </summary>
    Chr0, Chr1, Chr2, Chr3, Chr4, Chr5, Chr6, Chr7, Chr8, Chr9, Chr10, Chr11, Chr12, Chr13, Chr14, Chr15, Chr16,
    Chr17, Chr18, Chr19, Chr20, Chr21, Chr22, Chr23, Chr24, Chr25, Chr26, Chr27, Chr28, Chr29, Chr30, Chr31, Chr32,
    Chr33, Chr34, Chr35, Chr36, Chr37, Chr38, Chr39, Chr40, Chr41, Chr42, Chr43, Chr44, Chr45, Chr46, Chr47, Chr48,
    Chr49, Chr50, Chr51, Chr52, Chr53, Chr54, Chr55, Chr56, Chr57, Chr58, Chr59, Chr60, Chr61, Chr62, Chr63, Chr64,
    Chr65, Chr66, Chr67, Chr68, Chr69, Chr70, Chr71, Chr72, Chr73, Chr74, Chr75, Chr76, Chr77, Chr78, Chr79, Chr80,
    Chr81, Chr82, Chr83, Chr84, Chr85, Chr86, Chr87, Chr88, Chr89, Chr90, Chr91, Chr92, Chr93, Chr94, Chr95, Chr96,
    Chr97, Chr98, Chr99, Chr100, Chr101, Chr102, Chr103, Chr104, Chr105, Chr106, Chr107, Chr108, Chr109, Chr110,
    Chr111, Chr112, Chr113, Chr114, Chr115, Chr116, Chr117, Chr118, Chr119, Chr120, Chr121, Chr122, Chr123, Chr124,
    Chr125, Chr126, Chr127, Chr128, Chr129, Chr130, Chr131, Chr132, Chr133, Chr134, Chr135, Chr136, Chr137, Chr138,
    Chr139, Chr140, Chr141, Chr142, Chr143, Chr144, Chr145, Chr146, Chr147, Chr148, Chr149, max,
}
