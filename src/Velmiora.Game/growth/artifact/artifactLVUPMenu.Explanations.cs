using Velmiora.Game.Data;

namespace Velmiora.Game.Growth;

partial class artifactLVUPMenu
{
    /// <summary>For the artifacts whose effect does not fit in their description.</summary>
    static readonly Dictionary<artifactType, string> Explanations = new()
    {
        [artifactType.itemworldStamina] = "灯核界などの連戦バトルで<N>指定階層までの間、<N>時間経過によるスタミナ減少が<N>無くなります。",
        [artifactType.animalSP] = "獣族が一定確率で、<N>遠距離攻撃を回避できるようになる。",
        [artifactType.demonSP] = "悪魔族が戦場に居ると、<N>従魔のスタミナ消費が軽減される。<N><N>"
            + "その悪魔族が前衛の場合、<N>パーティー全体に<N>後衛の場合、後衛の味方のみに<N>効果を与える。",
        [artifactType.undeadSP] = "アンデッド族が受ける<N>状態異常の確率を軽減する。",
        [artifactType.ghostSP] = "ゴースト族が致死ダメージを受けた際、<N>一度だけ耐えることができる。<N><N>（光属性などの一部の攻撃を<N>受けた場合は、無効）",
        [artifactType.warriorSP] = "戦士族が攻撃系スキルを使った場合、<N>そのダメージがアップする。",
        [artifactType.magicianSP] = "魔法族がサポート系スキルを使った場合、<N>再使用の間隔を短くする。<N><N>（サポート系は 攻撃応援や応急手当など）",
        [artifactType.spiritSP] = "その精霊族と同じ属性の<N>属性攻撃力アップの効果を全体に与える。<N><N>（ただし、レッドマッシュは対象外）",
        [artifactType.materialGuerrilla_UP] = "確率で<b>魔人形<B>が追加入手できます。<N><N>"
            + " 60％なら、60％の確率で１個追加入手<N><N>"
            + "160%なら、まず最初に1個確定追加入手<N>そのあと、60％の確率で<N>さらにもう一個入手できる。",
        [artifactType.materialRare_UP] = "魔法の宝箱を開けた際、<N>確率で<b>邪杯<B>が追加入手できます。<N><N>"
            + " 60％なら、60％の確率で１個追加入手<N><N>"
            + "160%なら、まず最初に1個確定追加入手<N>そのあと、60％の確率で<N>さらにもう一個入手できる。",
        [artifactType.material_UP] = "宝箱から<b>通常素材<B>を入手する際、<N>その％分の数、<N>通常素材を追加入手できます。<N><N>"
            + "（真・限界突破5回ごとに、<N>上限LVが上がる）",
        [artifactType.undeadSP2] = "アンデッド族が与える<N>毒以外の状態異常の効果時間を延長する。",
        [artifactType.ghostSP2] = "ゴースト族のＨＰが低ければ低いほど、<N>与えるダメージが増える。<N><N>（ＨＰが５０％以下から効果が発揮する）",
        [artifactType.animalSP2] = "獣族の攻撃速度がアップする。",
    };
}
