using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A find that leaps out of its tile, hangs a moment and flies into the bag.</summary>
sealed class MineGetItem(MineReward find, Vec2 tile, Action<MineReward> onArrived) : Behaviour
{
    const float LeapScale = 1.5f;

    readonly SeqData<minegetitem_SEQ> m_Seq = new();
    Vec2 speed;
    float pace = 1.75f;

    enum minegetitem_SEQ { jump, hang, toBag }

    protected override Node Build()
    {
        Position = tile + (0, MineGameRoot.MINEGAME_TIPS_SIZE);
        Scale = Vec2.One * LeapScale;
        // Near an edge it only leaps inwards.
        speed = (Rng.Cosmetic.Between(X < -200 ? 0 : -2, X > 200 ? 0 : 2), Y > 0 ? 6 : 8);
        var pictures = grpResurce.singleton;
        var picture = find.IsTool ? pictures.getMineGameItem(find.Tool) : pictures.getItemGrp(find.Item);
        return Ui.Icon(Art.Glow, 150).Holding(Ui.Icon(picture, 84));
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case minegetitem_SEQ.jump:
                Position += speed * (Time.Delta * MineBreakEffect.SpeedUnit);
                speed.Y -= MineBreakEffect.Gravity * Time.Delta;
                m_Seq.wait_addSeq(0.5f);
                break;
            case minegetitem_SEQ.hang:
                speed = MineGameRoot.BagPosition - Position;
                m_Seq.wait_addSeq(0.25f);
                break;
            case minegetitem_SEQ.toBag:
                FlyToBag();
                break;
        }
    }

    void FlyToBag()
    {
        Position += speed * (Time.Delta * pace);
        pace = Math.Max(0.5f, pace - Time.Delta);
        Scale -= Vec2.One * (Time.Delta / 3);
        if (Y <= MineGameRoot.BagPosition.Y)
            return;
        onArrived(find);
        Destroy();
    }
}
