/*
 * Numbers the main-story stages in playing order from 0 to 123, so max is 124: one stage for
 * chapter 1 and three for each of the 41 chapters after it.
 */
namespace Velmiora.Game.Data;

/// <summary>The main-story stages: one in chapter 1, three in each later chapter.</summary>
public enum ESTAGE_ID
{
    none = -1,
    /// <summary>
    /// From chapter 2 on, a value is three times the chapter less two, plus the stage's number:
    /// stg2_1 is 1, and stg42_3 is 3 × 40 + 3 = 123. A stage inserted midway would shift all later
    /// values.
    /// </summary>
    stg1, stg2_1, stg2_2, stg2_3, stg3_1, stg3_2, stg3_3, stg4_1, stg4_2, stg4_3, stg5_1, stg5_2, stg5_3, stg6_1,
    stg6_2, stg6_3, stg7_1, stg7_2, stg7_3, stg8_1, stg8_2, stg8_3, stg9_1, stg9_2, stg9_3, stg10_1, stg10_2,
    stg10_3, stg11_1, stg11_2, stg11_3, stg12_1, stg12_2, stg12_3, stg13_1, stg13_2, stg13_3, stg14_1, stg14_2,
    stg14_3, stg15_1, stg15_2, stg15_3, stg16_1, stg16_2, stg16_3, stg17_1, stg17_2, stg17_3, stg18_1, stg18_2,
    stg18_3, stg19_1, stg19_2, stg19_3, stg20_1, stg20_2, stg20_3, stg21_1, stg21_2, stg21_3, stg22_1, stg22_2,
    stg22_3, stg23_1, stg23_2, stg23_3, stg24_1, stg24_2, stg24_3, stg25_1, stg25_2, stg25_3, stg26_1, stg26_2,
    stg26_3, stg27_1, stg27_2, stg27_3, stg28_1, stg28_2, stg28_3, stg29_1, stg29_2, stg29_3, stg30_1, stg30_2,
    stg30_3, stg31_1, stg31_2, stg31_3, stg32_1, stg32_2, stg32_3, stg33_1, stg33_2, stg33_3, stg34_1, stg34_2,
    stg34_3, stg35_1, stg35_2, stg35_3, stg36_1, stg36_2, stg36_3, stg37_1, stg37_2, stg37_3, stg38_1, stg38_2,
    stg38_3, stg39_1, stg39_2, stg39_3, stg40_1, stg40_2, stg40_3, stg41_1, stg41_2, stg41_3, stg42_1, stg42_2,
    stg42_3, max,
}
