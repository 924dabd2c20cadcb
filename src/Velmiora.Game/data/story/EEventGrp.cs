namespace Velmiora.Game.Data;

/// <summary>The story illustrations. A member's name is its picture's file name.</summary>
public enum EEventGrp
{
    none = -1,
    thankyou_01,
    thankyou_02,
    eventGrp01,
    thankyou_03,
    thankyou_04,
    thankyou_05,
    thankyou_06,
    thankyou_07,
    thankyou_08,
    thankyou_09,
    thankyou_10,
    thankyou_11,
    lastscene_01,
    lastscene_02,
    lastscene_03,
}
