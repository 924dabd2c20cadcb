/*
 * Numbers the pictures from 0 without gaps; from thankyou_03 on, the values differ from
 * EEventGrp's, so a cast between the two picks the wrong picture.
 */
namespace Velmiora.Game.Data;

/// <summary>The thank-you illustrations.</summary>
public enum EThankyouIllustGrp
{
    none = -1,
    thankyou_01,
    thankyou_02,
    thankyou_03,
    thankyou_04,
    thankyou_05,
    thankyou_06,
    thankyou_07,
    thankyou_08,
    thankyou_09,
    thankyou_10,
    thankyou_11,
    max,
}
