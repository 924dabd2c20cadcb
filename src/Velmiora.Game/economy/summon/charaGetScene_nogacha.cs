using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

/// <summary>The arrival of a character who joins without being summoned.</summary>
[Scene(ESubSceneType.charaGetScene_nogacha)]
public sealed class charaGetScene_nogacha() : ArrivalScene(ESubSceneType.charaGetScene_nogacha)
{
    protected override void Start()
    {
        if (gameRoot.singleton.m_charaGetScene_nogacha_ID == ECHARATYPE_ID.mamuru)
            Introduce("マァムル", "「マァムル！　テウヌナエズラエ！！」");
    }
}
