/*
 * Supplies the three help pages about awakening: what it raises, what the ceremony takes, and that
 * it outlasts reincarnation. HelpPages builds and turns them. The wording repeats game rules by
 * hand, so it has to be changed together with them.
 */
namespace Velmiora.Game.Growth;

/// <summary>Explains awakening.</summary>
public sealed class charaMenu_AwakeInfo() : HelpPages("覚醒とは", AWAKEINFO_STARTTIME)
{
    const float AWAKEINFO_STARTTIME = 0.2f;

    protected override Page[] Pages { get; } =
    [
        new("眠れる力を呼び覚ます", ["mark/star", "menu/arrow_right", "mark/star", "mark/star_awake"],
            "覚醒すると星が１つ増え、<N><r>基礎能力<R>と<r>ランクの上限<R>が上がります。<N><N><b>メインスキル<B>が強力な「＋」の形に<N>変わる従魔もいます。"),
        new("儀式に必要なもの", ["item/awakeball", "item/material_mine", "item/soul", "soulstone/star3"],
            "<b>覚醒玉<B>１つと<b>スピリットマテリアル<B>、<N><b>ソウル<B>、そして捧げる<b>器<B>が５つ必要です。<N>器の１つは<r>同じ従魔<R>のものを選びます。<N><N>マテリアルは採掘で手に入ります。"),
        new("覚醒は失われない", ["mark/star_awake", "menu/reincarnate", "menu/forge"],
            "覚醒できるのは１体につき<r>１回<R>です。<N><N><b>転生<B>しても覚醒は器に引き継がれ、<N>灯核し直せば覚醒したまま生まれます。"),
    ];
}
