using Velmiora.Game.Data;
using static Velmiora.Game.Framework.TUTO_PICTURE;
using static Velmiora.Game.Story.TUTO_BTN_TYPE;
using static Velmiora.Game.Story.TUTO_CMD;
using Chapter = Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Game.Story;

public static partial class TutorialScripts
{
    /// <summary>Skills, reincarnation and awakening.</summary>
    static Dictionary<Chapter, TUTO_DATA[]> Growth => new()
    {
        [Chapter.after_DNAMenu_main] =
        [
            nekoMove,
            Say("<b>ヴェルミオラ様<B><N>モンスターを強くし、<N><r>才能<R>を伸ばす方法を教えますぞ"),
            Prompt("それは<r>スキル<R>です。<N><b>従魔メニュー<B>を開いてください"),
            Offer(UNDERMENU_CHARA, -253, -833),
            end,
        ],
        [Chapter.after_DNAMenu_charamenu] =
        [
            nekoMove,
            charamenu_plate_click,
            Say("この従魔メニューで、<N>モンスターの<r>スキル<R>を<N>強化できます。"),
            Prompt("試しに、<N><r>スキル<R>を開いてください"),
            Offer(CHARAMENU_DNA, -335, -615),
            end,
        ],
        [Chapter.after_DNAMenu_DNAMenu] =
        [
            nekoWarp,
            del_mask,
            Say("これが<r>スキルメニュー<R><N>です。"),
            Show(tuto8_skill),
            Show(tuto9_skill2),
            Show(tuto10_skill3),
            Spotlight("cvsCharaMenu/btnStrongest", -455, 540),
            Say("困った時は、<N>この<r>最強ボタン<R>が便利ですぞ！"),
            Taught(Flag.DNAMENU),
            endTuto,
        ],
        [Chapter.after_Reincarnation_main] =
        [
            nekoMove,
            Say("モンスターを<r>転生<R>できるようになりましたぞ！"),
            Prompt("さあ<b>従魔メニュー<B>を<N>開いてくださいませ。"),
            Offer(UNDERMENU_CHARA, -253, -833),
            end,
        ],
        [Chapter.after_Reincarnation_charamenu] =
        [
            nekoMove,
            charamenu_plate_click,
            Spotlight("cvsCharaMenu/btnReincarnation", 10, -625),
            Say("このボタンで、モンスターを<N><r>転生<R>させられますぞ。"),
            Show(tuto11_Reincarnation),
            Show(tuto12_Reincarnation2),
            Taught(Flag.Reincarnation),
            endTuto,
        ],
        [Chapter.after_awake] =
        [
            nekoMove,
            Say("従魔たちを<r>覚醒<R>できるように<N>なりました！"),
            Spotlight("cvsUnderMenu/btnCharaMenu", -247, -810),
            Say("さっそく<b>従魔メニュー<B>に<N>向かいましょうぞ！"),
            Taught(Flag.awake),
            endTuto,
        ],
        [Chapter.after_awakeMenu] =
        [
            nekoMove,
            Say("いよいよ<N>従魔<r>覚醒<R>の時ですな……！"),
            Spotlight("cvsCharaMenu/btnAwake", 127, 373),
            Say("覚醒したい従魔を選び、<N>ここに現れる<b>覚醒ボタン<B>を<N>押してくださいませ。"),
            endTuto,
        ],
        [Chapter.after_awakeMenuEX] =
        [
            nekoMove,
            Say("ここで覚醒を行います。……<N>おっと、これを。"),
            Taught(Flag.awake),
            Taught(Flag.awakeMenu),
            GiveIfLacking(InventoryType.awakeball, 2),
            awakeMenu_reInit,
            Say("これは<b>覚醒玉<B>。<N>従魔の覚醒に必要とのこと。"),
            Say("<b>ツムキ様<B>が毎日１つずつ<N>届けてくださるそうです。"),
            Say("ログインボーナスとして<N>お受け取りできます。"),
            Say("（通常ショップでも販売しております。お急ぎの際は、お買い求めください）"),
            awakeInfo,
            endTuto,
        ],
        [Chapter.after_awakeScene] =
        [
            nekoMove,
            Say("覚醒させるためには、<N>同じレア度の<r>器<R>が<N>５つ必要です。"),
            Say("更にネーム以外の従魔には、<N><r>同じ種類の器<R>が１つ必要です。"),
            Say("覚醒した器は、<N>レア度が＋１されます。<N>うまく活用ください。"),
            Say("また、たくさん覚醒した折には<b>ツムキ殿<B>がなにかご褒美を用意しているとのことです。"),
            Taught(Flag.awakeScene),
            endTuto,
        ],
    };
}
