using Velmiora.Game.Data;
using static Velmiora.Game.Story.TUTO_CMD;
using Chapter = Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Game.Story;

public static partial class TutorialScripts
{
    /// <summary>What has newly opened.</summary>
    static Dictionary<Chapter, TUTO_DATA[]> Notices => new()
    {
        [Chapter.after_gateEvent] =
        [
            nekoMove,
            Say("おっと、<b>時の扉<B>が<N>開きましたな。"),
            Say("扉の向こうで、<N><r>何かが起こる<R>そうです。<N>入ってみるとしましょう。"),
            new(startEvent) { eventID = eventFileName.ministory_guerrillafirst },
            end,
        ],
        [Chapter.after_fixReincarnation] =
        [
            nekoMove,
            Say("<r>固定転生<R>が解放されましたぞ！"),
            Say("なんと、<N><r>スキル構成をそのまま<R>に<N>転生できるそうで……。"),
            Say("<b>ヴェルミオラ様<B>の<N>力も強まっておりますな。<N>さっそく試してみましょう！"),
            Taught(Flag.fixReincarnation),
            endTuto,
        ],
        [Chapter.after_eventQuest] =
        [
            nekoMove,
            Say("イベントクエストの<N><r>総討戦<R>が始まりましたぞ"),
            Say("ここから先は、<N>灯核界のようなダンジョンに<N>潜り、敵を倒していきます。"),
            Say("到達した階層に合わせて、<N><b>イベントポイント<B>・<N><b>イベントソウル<B>が入手できます"),
            Say("<b>イベントポイント<B>で報酬と交換<N><b>イベントソウル<B>でアーティファクトを強化できますぞ"),
            Spotlight("cvs_EventBtlMain/clearWindow", 138, 550),
            Say("また物語の結末は<N><b>イベントポイント<B>を集めることで、見れますぞ"),
            Taught(Flag.eventquest),
            endTuto,
        ],
        [Chapter.after_eventQuest_home] =
        [
            nekoMove,
            Say("<r>イベントクエスト<R>が<N>解放されましたぞ！"),
            Say("メインとは異なる、<N>新たなストーリーですな！"),
            Say("<r>報酬<R>もありますぞ！<N>ぜひ楽しんでくだされ！"),
            Taught(Flag.eventquest_home),
            endTuto,
        ],
        [Chapter.after_seedStock] =
        [
            nekoMove,
            Say("おお、これほどたくさん<N>召喚されるとは。<N>我が軍もより強くなりますな！"),
            Say("しかし……！<N>モンスターの器は<r>100個<R>までしか持てませぬ！"),
            Spotlight("cvs_Main/btn_inventory", 457, 421),
            Say("しかしご安心を！<N>こちらの<r>アイテムBOX<R>に<N>保管しております！"),
            Say("枠をあけてくだされば<N>いつでも取り出せますぞ！"),
            Taught(Flag.seedStock),
            endTuto,
        ],
        [Chapter.after_artifactCollection_bgn] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B>！<N>一大事ですぞ！！"),
            Spotlight("cvs_Main/btn_eventbtl", -111, -485),
            Say("エクストラバトルから<N><r>古代兵器撃退戦<R>を選択し、<N>現場に向かってくださいませ！"),
            Taught(Flag.artifactcollection_bgn),
            endTuto,
        ],
        [Chapter.after_artifactCollection_point] =
        [
            nekoMove,
            Say("<b>古代兵器<B>から<r>かけら<R>を<N>手に入れたようですな。"),
            Say("この<r>かけら<R>が集まれば、<N>新しいアーティファクトが<N>手に入りますぞ。"),
            Say("あの<b>古代兵器<B>は<N>一度狙った獲物は逃さない……<N>何度もあの村を襲ってきます。"),
            Say("大変ですが、そのたびに<N>撃退するしかありませぬ。"),
            Say("ついでに<r>かけら<R>も集まるので、一石二鳥！<N>アーティファクト研究も<N>より進みますな。"),
            Say("ただし、再戦には<N><r>ソウル<R>が必要ですぞ。<N>育成に無理の出ぬ範囲で、<N>挑んでくだされ！"),
            Say("（<r>ソウル<R>の消費量は<N>毎日リセットされますぞ！）"),
            Taught(Flag.artifactcollection_point),
            endTuto,
        ],
        [Chapter.after_artifactCollection_main] =
        [
            nekoMove,
            Say("<r>古代兵器<R>について<N>さらに情報を得ましたぞ。<N>どうも、状況によって<N><b>落とす素材が変わる<B>ようです。"),
            Say("落とす素材に応じて<N>ステージを分けておきました。"),
            Say("各ステージですが、<N>いくつか補足の説明が<N>ございます。"),
            Say("まず、<r>限界突破<R>ですな。<N><b>ステータスに関わる<N>アーティファクト<B>の最大レベルを上げることができますぞ！"),
            Say("また、他のステージは<N>手に入るアーティファクトが<N>異なります。<N>詳しくは<r>？<R>を見てください"),
            Say("では、ご武運を祈りますぞ。色々チャレンジしてみてくださいませ！"),
            Taught(Flag.artifactcollection_main),
            endTuto,
        ],
        [Chapter.after_limitbreak] =
        [
            nekoMove,
            Say("<r>真・限界突破<R>が解放されました！アーティファクトの更なる上限強化ができます。"),
            Say("真・限界突破の上限ＬＶは、<N><r>ＬＶ３６のアーティファクト<R>の数になります。"),
            Say("更に<r>古代兵器<R>は新たな力を持ちます。ご注意を！"),
            Say("詳しくは<r>？<R>による<N>説明をご覧ください。"),
            Taught(Flag.EXlimitbreak),
            endTuto,
        ],
        [Chapter.after_tower] =
        [
            nekoMove,
            Say("あれは……<N><r>夢銘塔vevozazi<R>！？"),
            Say("あらゆる過去と未来、夢と現実を見せるという伝説の塔。<N>実在していたとは……！"),
            Say("<b>ヴェルミオラ様<B>の力になるかもしれません。<N><r>エクストラバトル<R>より<N>向かいましょう！！"),
            Taught(Flag.tower),
            endTuto,
        ],
        [Chapter.after_minegame] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B>！<N><b>コトハ様<B>がお呼びですぞ！"),
            Say("なんでも、<N><r>軍団育成に役立つ場所<R>が<N>見つかったとか。"),
            Spotlight("cvs_Main/btn_minegame", -435, 409),
            Say("早速、こちらのボタンより<N>向かうとしましょう！"),
            Taught(Flag.minegame),
            endTuto,
        ],
        [Chapter.after_playername] =
        [
            nekoMove,
            Say("<r>運営からのお願いです。<R>"),
            Say("セーブデータ保護のため<N><b>シリアルIDをメモ<B>するか、<N><b>軍団名の入力<B>をしてください。"),
            Say("<b>軍団名の変更<B>は<N>右上の歯車ボタンから。"),
            Say("<b>シリアルID<B>は<N>タイトル画面右下で<N>確認できます。"),
            Say("失礼いたしました。<N>お手数ですが<N>よろしくお願いします。"),
            Taught(Flag.playername),
            endTuto,
        ],
        [Chapter.after_notification] =
        [
            nekoMove,
            Say("お知らせを送る<N><r>通知機能<R>を実装しました。"),
            Say("<b>宝箱が開いた時<B>、<N><b>開拓パワーが満タンになった時<B><N>などに通知が届くようになりました！"),
            Say("オプションより<N><r>通知が不要な時間<R>も<N>設定できます！<N>ぜひご活用ください。"),
            Taught(Flag.notification),
            endTuto,
        ],
        [Chapter.after_reserveitemworld] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B>！<N>便利な機能が解放されました！"),
            Say("その名も<r>灯核予約<R>！<N>自動で灯核できる機能です。"),
            Spotlight("cvs_Main/btn_reserve", -435, 195),
            Say("早速、こちらのボタンより<N>向かうとしましょう！"),
            Taught(Flag.reserveitemworld),
            endTuto,
        ],
    };
}
