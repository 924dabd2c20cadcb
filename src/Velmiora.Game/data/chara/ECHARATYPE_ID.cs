namespace Velmiora.Game.Data;

/// <summary>
/// A character type, which is its row of the character table: monsters, two material souls, unused rows, the copy
/// character, the named characters, then the enemy-only types. Saves store the values: never reorder.
/// </summary>
public enum ECHARATYPE_ID
{
    none = -1,
    chara00, chara01, chara02, chara03, chara04, chara05, chara06, chara07, chara08, chara09, chara10, chara11,
    chara12, chara13, chara14, chara15, chara16, chara17, chara18, chara19, chara20, chara21, chara22, chara23,
    chara24, chara25, chara26, chara27, chara28, chara29, chara30, chara31, chara32, chara33, chara34, chara35,
    chara36, chara37, chara38, chara39, chara40, chara41, chara42, chara43, chara44, chara45, chara46, chara47,
    chara48, metamon1, metamon2, dummy00, dummy01, dummy02, dummy03, dummy04, dummy05, dummy06, dummy07, dummy08,
    dummy09, dummy10, dummy11, dummy12, dummy13, dummy14, dummy15, dummy16, dummy17, dummy18, dummy19, dummy20,
    dummy21, dummy22, dummy23, dummy24, dummy25, dummy26, dummy27, dummy28, dummy29, mamuru, named00, named01,
    named02, named03, named04, named05, named06, named07, named08, named09, named10, named11, named12, named13,
    named14, named15, named16, named17, named18, max, enemy00, enemy01, enemy02, enemy03, enemy04, enemy05, enemy06,
    enemy07, enemy08, enemy09, enemy10, enemy11, enemy12, enemy13, enemy14, enemy15, enemy16, enemy17, enemy18,
    enemy19, enemy20, enemy21, enemy22, enemy23, enemy24, enemy25, enemy26, enemy27, enemy28, enemy29, enemy30,
    enemy31, enemy32, enemy33, enemyMAX,
}
