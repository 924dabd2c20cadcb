/*
 * Lays out the first settings page and routes its buttons. Most handlers are thin and end in one
 * of three helpers: Visit opens an outside page, Leave changes the scene and Ask puts a yes/no
 * question. Deleting the account is a chain of callbacks, each started by the answer to the one
 * before. The name change is left to a child window that Build creates along with the page.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The first page of the settings: the magazine, the player's name, the outside pages and the account.</summary>
public sealed class optionMenu_main : Behaviour
{
    /// <summary>How to have an account moved; the title shows it too.</summary>
    public const string stgInheritingText = "<b>＜アカウント引き継ぎについて＞<B><N><N>現在、仮機能として<N>プログラマが<r>手動で<R>対応しています。<N>お問い合わせにてご連絡ください。"
        + "<N><N>（１日経っても返信がない場合、<N>メールアドレスに間違いが無いか<N>ご確認ください）<N><N>公式ＳＮＳのＤＭでも受け付けています。";

    const float Column = 228;

    /// <summary>
    /// Set as the last step of Build; the name button's handler reads it only when clicked, by
    /// which time it exists.
    /// </summary>
    optionMenu_namewindow objNameWindow = null!;

    static GameSettings Pages => GameApp.singleton.Settings;

    /// <summary>
    /// The badge and the footer are decided here, so a change in either state shows only when the
    /// page is built again.
    /// </summary>
    protected override Node Build() => new Node
    {
        Entry("btnMagazine", "マガジン", "magazine", ButtonStyle.Second, onMagazineBtn_click).Sized(470, 140).At(-243, -72)
            .Holding(Ui.Badge().With(badge => badge.Active = HomeBadges.HasNewMagazine())),
        Entry("btnName", "名前の変更", "edit", ButtonStyle.Second, onNamechange_click).Sized(470, 140).At(243, -72),
        OptionRows.Section("リンク", "info", -160, 480).Holding(
            Link("btnRoadMap", "ロードマップ", "flag", onLoadmap_click).At(-Column, 84),
            Link("btnSocial", "公式ＳＮＳ", "heart", () => Visit(Pages.SocialPage, SE_TYPE.Scene_OK)).At(Column, 84),
            Link("btnReview", "レビューを書く", "sparkle", onReviewBtn_click).At(-Column, -38),
            Link("btnContact", "お問い合わせ", "news", onContanctBtn_click).At(Column, -38),
            Link("btnPrivacy", "プライバシーポリシー", "lock", onPrivasy_click).Sized(896, 110).At(0, -160)),
        OptionRows.Section("アカウント", "person", -656, 236).Holding(
            Entry("btnInheriting", "引き継ぎについて", "help", ButtonStyle.Quiet, onInheritingBtn_click).At(-Column, -38),
            Entry("btnAccountDel", "アカウント削除", "trash", ButtonStyle.Quiet, onAcountDel_click).At(Column, -38)),
        Footer().At(0, -960),
        (objNameWindow = new optionMenu_namewindow()),
    };

    /// <summary>The transfer can be started only while the operator has one waiting for this player.</summary>
    static Node Footer() => saveData.singleton.serverAction.getAccountMove() == ""
        ? Ui.Text("灯核のヴェルミオラ　Ver " + GameApp.Version, TextStyles.Note)
        : Entry("btnAccountMove", "引き継ぎを実行する", "swap", ButtonStyle.Main, BackendRoot.singleton.StartAccountMove).Sized(640, 104);

    /// <summary>
    /// The size is a default: a caller that needs another, such as the magazine button, calls Sized
    /// again on the result.
    /// </summary>
    static CaptionButton Entry(string name, string caption, string icon, ButtonStyle style, Action onClick) =>
        Ui.Button(name, caption, style, onClick).Sized(440, 110).WithIcon(icon).Font(36);

    static CaptionButton Link(string name, string caption, string icon, Action onClick) => Entry(name, caption, icon, ButtonStyle.Quiet, onClick);

    static void onLoadmap_click() => Visit(Pages.RoadMapPage, SE_TYPE.Scene_OK);

    static void onPrivasy_click() => Visit(Pages.PrivacyPolicyPage, SE_TYPE.Scene_OK);

    static void onReviewBtn_click() => gotoReview();

    static void gotoReview() => Visit(Pages.StorePage, SE_TYPE.none);

    static void onContanctBtn_click() => Visit(Pages.ContactPage, SE_TYPE.none);

    /// <summary>
    /// With SE_TYPE.none no sound is played from here, which is how the store and contact pages
    /// open.
    /// </summary>
    static void Visit(string address, SE_TYPE sound)
    {
        OutsidePage.Open(address);
        if (sound != SE_TYPE.none)
            SoundRoot.singleton.PlaySE(sound);
    }

    static void onMagazineBtn_click() => Leave(ESceneType.MagazineScene, showBars: true);

    static void onInheritingBtn_click() => YesNoMenu.singleton.startMenu_OK("", stgInheritingText);

    /// <summary>
    /// First of two questions. Only a yes callback is passed on, so any other answer runs no code
    /// of this page and the account stays.
    /// </summary>
    static void onAcountDel_click() => Ask("アカウントを削除しますか？", AcountDel_callback_yes);

    static void AcountDel_callback_yes() => Ask("削除すると戻せません。\n大丈夫ですか？", AcountDel_callback_yesyes);

    /// <summary>
    /// The deletion is handed to the notice as its callback instead of being run here, so the
    /// notice comes before the data goes.
    /// </summary>
    static void AcountDel_callback_yesyes()
    {
        YesNoMenu.singleton.startMenu_OK("", "アカウントを削除します。", AcountDel_callback_acountdel);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    /// <summary>
    /// The account is deleted before the title data is reloaded and the title scene is requested,
    /// so neither step starts from the old account.
    /// </summary>
    static void AcountDel_callback_acountdel()
    {
        saveData.singleton.accountDel();
        BackendRoot.singleton.reloadTitleData();
        Leave(ESceneType.titleScene, showBars: false);
    }

    static void Ask(string question, YESNOMENU_SACRIFICE_CALLBACK yes)
    {
        YesNoMenu.singleton.startMenu("", question, yes);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    /// <summary>
    /// The bars are asked for when going to the magazine and not when going to the title.
    /// </summary>
    static void Leave(ESceneType scene, bool showBars)
    {
        SceneChanger.singleton.Fade_SceneChange(scene, showBars);
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
    }

    /// <summary>
    /// Not static, unlike the other handlers, because it needs this page's own window. startWindow
    /// clears the field and any earlier notice itself.
    /// </summary>
    void onNamechange_click()
    {
        objNameWindow.startWindow();
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }
}
