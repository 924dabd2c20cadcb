using static Velmiora.Game.Framework.TUTO_PICTURE;
using static Velmiora.Game.Story.TUTO_CMD;
using Chapter = Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Game.Story;

public static partial class TutorialScripts
{
    /// <summary>Hints before a new kind of fight. In the challenges the black knight speaks.</summary>
    static Dictionary<Chapter, TUTO_DATA[]> Battles => new()
    {
        [Chapter.after_Speed] =
        [
            nekoMove,
            Say("おっと、<N><r>早い敵<R>が出てきましたな！"),
            Say("<b>自分より早い敵<B>と戦うと<N>大変不利になるので、<N>ご注意ください"),
            Show(tuto14_speed),
            Show(tuto15_speed2),
            Taught(Flag.Speed),
            endTuto,
        ],
        [Chapter.after_ShieldEnemy] =
        [
            nekoMove,
            Say("おっと、<N>この敵は<r>盾<R>を持っていますな！"),
            Say("盾を持っている敵は<N><r>魔法<R>で戦いましょう！"),
            Show(tuto16_shieldenemy),
            Taught(Flag.ShieldEnemy),
            endTuto,
        ],
        [Chapter.after_multi_battle] =
        [
            nekoMove,
            Say("人間どもが何やら<N><r>陣形<R>を組んでるようです！"),
            Say("<b>第一陣<B>と<b>第二陣<B>に分かれ、<N>それぞれ別の特徴をもつ兵士が編成されているようです！"),
            Say("<b>第一陣<B>の後、<N><b>第二陣<B>の兵士が襲ってくる<N>波状攻撃の構えと見えます！"),
            Say("こちらも、それに応じた<N>軍団編成を行いましょう！"),
            Taught(Flag.multi_battle),
            endTuto,
        ],
        [Chapter.after_field_noHeal] =
        [
            nekoMove,
            Say("大変ですぞ！<N>この戦場では、<N><r>回復が封じられております！<R>"),
            Say("人間どもがこしゃくにも<N><r>回復不能の領域<R>を<N>展開しておりますな"),
            Say("そこを留意して<N>軍団を編成してくださいませ！"),
            Taught(Flag.field_noHeal),
            endTuto,
        ],
        [Chapter.after_field_critical] =
        [
            nekoMove,
            Say("人間どもが新たな領域を<N>展開しております！"),
            Say("今度は<N><r>すべての攻撃がクリティカルになる<R>領域みたいですな。"),
            Say("こちらの攻撃も<N>全てクリティカルになるので<N>上手く利用して返り討ちにしてやりましょう！"),
            Taught(Flag.field_critical),
            endTuto,
        ],
        [Chapter.after_artifactCollection_creaturetype] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B>！<N>お気をつけください！"),
            Say("こやつの放つフィールドによって、<r>指定の種族以外<R>の従魔は<N>能力が下がっております！"),
            Say("従魔の上に<r>変なマーク<R>が出ているのは、全力を出せない印です。"),
            Spotlight("cvs_BattleStart/infoWindow", 260, 580),
            Say("詳しくはこちらの情報を<N>ご確認ください！"),
            Taught(Flag.artifactcollection_creaturetype),
            endTuto,
        ],
        [Chapter.after_Challenge] =
        [
            nekoMove,
            Say("<r>チャレンジモード<R>が<N>解放されましたぞ！"),
            Say("<b>メインストーリー<B>や<b>灯核界<B>とはまた違った戦闘に挑め"),
            Say("勝利のあかつきには、<N>ご褒美もあるそうですぞ"),
            Say("<b>黒騎士様<B>も<N>色々考えておられますな……<N>さあ向かうとしましょう！"),
            Taught(Flag.challenge),
            endTuto,
        ],
        [Chapter.after_challenge_stg1] =
        [
            kurokisi,
            Say("戦術を磨く修練の場に、<N>よくぞ来た！<N>うまく<r>編成<R>することが<N>勝利への近道だ！"),
            Say("初戦の相手は<b>ゴブリン<B>！<N>しかし甘く見るな、<N><r>クリティカル<R>を連発してくるぞ"),
            Say("<r>相手より器用が高ければ<R><N>クリティカルは受けない。<N>なるべく<b>器用<B>の高い従魔を<N>編成するのだ！"),
            Taught(Flag.challenge_stg1),
            endTuto,
        ],
        [Chapter.after_challenge_stg2] =
        [
            kurokisi,
            Say("よくぞ初戦を戦い抜いた！<N>しかし休む暇はない、次戦だ！"),
            Say("今回の相手は火属性だ！<N>火に強いのはそう、<N><r>水属性<R>だな。"),
            Say("<r>水属性のスキル<R>を使える従魔を<N>中心に編成するといい。"),
            Say("このように、相手に合わせて<N>柔軟に軍団を作る。<N>それが指揮官の役目だ。"),
            Taught(Flag.challenge_stg2),
            endTuto,
        ],
        [Chapter.after_challenge_stg3] =
        [
            kurokisi,
            Say("ここまでよく勝ち抜いた。<N>戦術とは、<N>戦う前に決まるもの……。"),
            Say("そう、編成こそが大事なのだ。<N>得た情報から、<N>知識を総動員せよ。"),
            Say("今回の相手は<r>風属性<R>だ。<N>賢明な<b>嬢ちゃん<B>なら、<N>もうわかるだろう。"),
            Say("また、後で会えることを<N>祈っているぞ。<N>わっはっは！"),
            Taught(Flag.challenge_stg3),
            endTuto,
        ],
        [Chapter.after_challenge_stg5] =
        [
            kurokisi,
            Say("ここまで勝ち抜いてくるとは…<N>素晴らしき知恵と力を<N>得たようだ。"),
            Say("試練の仕上げといこう。<N>相手は……<b>オレ<B>だ。"),
            Say("手加減なしの、本気で行くぞ！<N>全力でかかってこい！"),
            Taught(Flag.challenge_stg5),
            endTuto,
        ],
        [Chapter.after_challenge_stg6] =
        [
            kurokisi,
            Say("ふふふ、素晴らしい。<N>まさか<b>オレ<B>が負けるとはな。"),
            Say("よくぞチャレンジをこなした！<N>これで訓練は終了だ！"),
            Say("一応……<N><r>さらなる強敵<R>も<N>用意しているが。"),
            Say("ここから先はやり込みだ！<N><r>好きな敵を選び<R><N>戦うことができる。"),
            Say("一度倒した相手はＬＶが上がりより強くなる。<N>好きなだけ挑戦すると<N>いいだろう。"),
            Say("ただ、ＬＶ２以降は<N>大した報酬を用意できなかった<N>すまん！"),
            Taught(Flag.challenge_hard),
            endTuto,
        ],
    };
}
