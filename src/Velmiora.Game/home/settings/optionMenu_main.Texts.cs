namespace Velmiora.Game.Home;

public partial class optionMenu_main
{
    /// <summary>How to have an account moved; the title shows it too.</summary>
    public const string stgInheritingText = "<b>＜アカウント引き継ぎについて＞<B><N><N>現在、仮機能として<N>プログラマが<r>手動で<R>対応しています。<N>お問い合わせにてご連絡ください。"
        + "<N><N>（１日経っても返信がない場合、<N>メールアドレスに間違いが無いか<N>ご確認ください）<N><N>公式ＳＮＳのＤＭでも受け付けています。";
}
