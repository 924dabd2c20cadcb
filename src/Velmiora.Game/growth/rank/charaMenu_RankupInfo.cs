/*
 * Supplies the three help pages about ranks: what they raise, what they cost, and what a reset or
 * sacrifice returns. The text repeats rules held in code, such as RankUp.IsResettable refusing
 * named monsters, so a change there has to be made here too.
 */
namespace Velmiora.Game.Growth;

/// <summary>Explains ranks.</summary>
public sealed class charaMenu_RankupInfo() : HelpPages("ランクアップとは", RANKUPINFO_STARTTIME)
{
    const float RANKUPINFO_STARTTIME = 0.2f;

    protected override Page[] Pages { get; } =
    [
        new("従魔をもう一段強く", ["menu/monsters", "menu/arrow_right", "menu/rankup", "menu/skill"],
            "ランクが上がると<r>能力<R>が伸び、<N><r>スキルレベルの上限<R>も１つ上がります。<N><N>ランクは<b>10<B>まで。覚醒すると<b>11<B>まで。<N>転生してもランクは引き継がれます。"),
        new("必要なもの", ["item/devilmon1", "item/devilmon2", "item/devilmon3", "item/devilmon4", "item/evoStone"],
            "レア度に合った<b>魔印<B>と<b>ソウル<B>を使います。<N>ランクが高いほど、魔印が多く必要です。<N><N>ネームは魔印とソウルのかわりに<N><b>勲章<B>を使います。"),
        new("魔印は取り戻せる", ["item/magicstone", "menu/sacrifice", "menu/arrow_right", "item/devilmon3"],
            "<b>ランクリセット<B>をするか<b>生贄<B>に捧げると、<N>使った魔印が<r>すべて<R>戻ってきます。<N>ソウルは戻りません。<N><N>ネームのランクはリセットできません。"),
    ];
}
