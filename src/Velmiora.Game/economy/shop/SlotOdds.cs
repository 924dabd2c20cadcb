namespace Velmiora.Game.Economy;

/// <summary>The two pages of odds published for the random present.</summary>
static class SlotOdds
{
    // Each page says which of the two it is, and the first one's button leads on, so that nobody takes its rates for all of them.
    public const string FirstTitle = "おたのしみ箱の確率（1/2）";
    public const string SecondTitle = "おたのしみ箱の確率（2/2）";
    public const string Next = "次へ";

    public const string FirstPage =
        "<b>木の鍵<B>３　　　　　　6.25%<N>"
        + "<b>木の鍵<B>４　　　　　　12.5%<N>"
        + "<b>鉄の鍵<B>２　　　　　　18.7%<N>"
        + "<b>魔法の鍵<B>１　　　　　 3.2%<N>"
        + "<b>転生ケーキ<B>２　　　　6.25%<N>"
        + "<b>ノーマル召喚券<B>＋２　6.25%<N>"
        + "<b>ノーマル召喚券<B>＋３　6.25%<N>"
        + "<b>ノーマル召喚券<B>＋４　6.25%";

    public const string SecondPage =
        "<b>スピリットマテリアル<B>5　 6.25%<N>"
        + "<b>スピリットマテリアル<B>10　6.25%<N>"
        + "<b>勲章<B>２５　　　　　 　6.25%<N>"
        + "<b>忘却のハンマー<B>３　　6.25%<N>"
        + "<b>魔法石<B>１５０　　　　0.6%<N>"
        + "<b>魔法石<B>３０　　　　　2.8%<N>"
        + "<b>魔法石<B>１５　　　　　2.8%<N><N><N>"
        + "以上の中から、<N>ランダムで報酬が与えられます。";
}
