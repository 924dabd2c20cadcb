using Velmiora.Game.Data;
using static Velmiora.Game.Framework.TUTO_PICTURE;
using static Velmiora.Game.Story.TUTO_CMD;
using Chapter = Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Game.Story;

public static partial class TutorialScripts
{
    /// <summary>The gifts that belong to no family.</summary>
    static Dictionary<Chapter, TUTO_DATA[]> Gifts => new()
    {
        [Chapter.after_artifact] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B>、<N>こちらをごらんください！"),
            Say("吾輩が夜なべして修理した<N><r>アーティファクト<R>たちで<N>ございます。"),
            Give(artifactType.LVMax),
            Say("<b>フロイトの宝剣<B><R>は、<N><r>モンスターのレベル上限<R>が<N>上がります。"),
            Say("同時に灯核界の最深限度も<N>上がります。"),
            Give(artifactType.battleSpeed),
            Say("<b>タタパータの靴<B>は、<N><r>戦闘速度<R>が早くなります。<N>育成がしやすくなりますね！"),
            Give(artifactType.paramATK),
            Say("<b>ミスラリブ<B>は、<N>自軍全てのモンスターの攻撃力を上げます。"),
            Say("これ以外にも、<N>様々な<r>アーティファクト<R>が<N>たくさんあります。"),
            SceneReload,
            end,
        ],
        [Chapter.after_gateEvent_end] =
        [
            nekoMove,
            Say("おかえりなさいませ。<N>扉の中はいかがでしたか？"),
            Say("何か持っておられますな。<N>それは……<N><r>アーティファクト<R>？"),
            Give(artifactType.DailySkipTicket),
            Say("扉が光を失いましたな。<N>再び光が灯るまで、<N><r>しばし時間がかかる<R>ようです。"),
            Show(tuto13_guerrilla),
            endTuto,
        ],
        [Chapter.after_Grifin] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B><N>これからの戦いに、必ずや<N>役立つモンスターがおります。"),
            Taught(Flag.Gurifin),
            new(seedGet) { charaID = ECHARATYPE_ID.chara12 },
            Say("こやつは<b>グリフォン<B>。<N><r>味方の素早さを上げる<R><N>ナイスガイですな。"),
            Say("<r>灯核<R>で<N>鍛えてやってくだされ！"),
            endTuto,
        ],
        [Chapter.after_Magician] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B><N>これからの戦いに、必ずや<N>役立つモンスターがおります。"),
            Taught(Flag.Magician),
            new(seedGet) { charaID = ECHARATYPE_ID.chara19 },
            Say("こやつは<b>ファイアソーサラー<B>。<N><r>魔法攻撃が得意な<R><N>インテリ派ですぞ！"),
            Say("<r>灯核<R>で<N>鍛えてやってくだされ！"),
            endTuto,
        ],
        [Chapter.after_change_HolyGrail] =
        [
            nekoMove,
            Say("<b>聖杯のかけら<B>が５つ<N>集まりましたな！"),
            Say("<b>聖杯<B>と<N>交換いたしましょう"),
            changeHolyGlail,
            endTuto,
        ],
        [Chapter.after_velmHappyGet] =
        [
            nekoMove,
            Say("今回<b>ヴェルミオラ様<B>に<N><r>特別な衣装<R>をご用意しました！"),
            new(picture_fitter) { picture = tuto19_velmHappy },
            Say("ホーム画面にて<N>その美しい衣装を見ることができますぞ！"),
            velmHappy,
            endTuto,
        ],
        [Chapter.toukaku10_bonus] =
        [
            nekoMove,
            Say("おめでとうございます！<N>灯核回数が<r>１０回<R>を<N>超えましたぞ！"),
            Say("<b>グレゴール様<B>からの贈り物が<N>ございます。"),
            Taught(Flag.toukaku10),
            Give(InventoryType.normalGacha, 10),
            Say("「その努力を認めよう。<N>いっそう励むがよい」<N>次回は<r>１００回<R>灯核を目指せ、<N>とのことです。"),
            endTuto,
        ],
        [Chapter.toukaku100_bonus] =
        [
            nekoMove,
            Say("おお……なんと素晴らしい！<N>灯核回数が<r>１００回<R>を超えましたぞ！！"),
            Say("<b>グレゴール様<B>もたいそう<N>お喜びでおられました！<N>これはその褒美とのことです。"),
            Taught(Flag.toukaku100),
            Give(InventoryType.material_heart, 1),
            Say("「それ使ってアーティファクトを育てるとよい」<N>とのことです。"),
            Say("これからも吾輩が粉骨砕身、<N><b>ヴェルミオラ様<B>のため<N>尽くしますぞ！"),
            endTuto,
        ],
        [Chapter.mamuru_get] =
        [
            nekoMove,
            Say("なんと！　<b>？？？のかけら<B>が<N>輝きはじめましたぞ！！"),
            new(name_get) { charaID = ECHARATYPE_ID.mamuru },
            Say("ふむ、<b>ヴェルミオラ様<B>。<N>新たなる絆を結ばれたようですな。"),
            Say("<b>マァムル殿<B>……<N>変身能力を持つ稀有な存在。"),
            Say("さっそく<b>マァムル殿<B>を編成し、その力をお確かめください。"),
            new(startEvent_ex) { eventID = eventFileName.tower_mamuru_into },
            stop,
        ],
    };
}
