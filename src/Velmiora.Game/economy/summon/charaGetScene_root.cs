/*
 * Introduces the character of the result that gachaSceneRoot is about to show, and holds up the
 * reveal while it runs. Start asks that scene for the seed and picks the line to speak; Update
 * keeps renewing the scene's wait timer.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

/// <summary>The arrival of a named character summoned for the first time.</summary>
[Scene(ESubSceneType.charaGetScene)]
public sealed class charaGetScene_root() : ArrivalScene(ESubSceneType.charaGetScene)
{
    /// <summary>By <see cref="NamedChara_Index"/>.</summary>
    static readonly string[] newChara_Selif =
    [
        "「もっと、ヴェルミオの力になれますね！」",
        "「よっしゃあ！　暴れまわるぜ！！」",
        "「オレの後ろに立つがいい。<N>鉄壁を見せてやろう」",
        "<g><<大商人パルテアちゃんの登場やー！>><G><N><N>「……（どや！）」",
        "「おまたせ～♪　謎の吟遊詩人だよ～♪」",
        "「待たせたな！　力になってやるよ！」",
        "「伝令！<N>ジョシュリー・メッセグランドが<N>着任しました！」",
        "「私はアリサ！<N>ドラゴニュート族の剣闘士ですっ！」",
        "「人は私をこう呼ぶ<N>冒険淑女マギ・キャリヴァーとね」",
        "「またせたにゃ！<N>世界を救いに、タマ参上にゃ！！」",
        "「ヴェルミオ<N>何があっても、必ずあなたを助けます」",
        "「ミオ、これからもずっと一緒だぜ！！」",
        "「やっほーヴェルヴェル！\nさあ一緒にアイドルを目指すわよ！」",
        "「一歩を進む勇気が、\nボクに新しい力を……！」",
        "「べ、別にアンタの力になってあげる<N>わけじゃないんだからね！」",
        "「精霊調律師ツムキ。\nいざ、参るのじゃ！」",
        "「お嬢様――\nなんでもお申し付けください」",
        "「――貫いてみせる。この切っ先で」",
        "「みなさい！　アタシの晴れ姿」",
    ];

    protected override void Start()
    {
        // Without a seed there is no introduction. The lines are indexed directly, so a named
        // character whose index has no line throws here.
        if (gachaSceneRoot.singleton.getCharaGetParam() is { } seed)
            Introduce(seed.getName(), newChara_Selif[(int)NamedCharaParam.getNamedCharaIndex(seed.charaType)]);
    }

    protected override void Update()
    {
        // Resets the wait to 0.1 seconds; once these calls stop, it runs out and the result
        // appears.
        gachaSceneRoot.singleton.setCharaGetScene();
        base.Update();
    }
}
