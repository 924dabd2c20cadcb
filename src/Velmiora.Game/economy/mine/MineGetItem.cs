/*
 * Animates one find from its tile to the bag, then reports it through onArrived. A call to
 * initMineBreak starts the sequence jump, hang, toBag, which Update drives until FlyToBag returns
 * it to none. Callers should pick an instance whose isEnable is false, since a new leap overwrites
 * the find in flight and that one would never be reported.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A find that leaps out of its tile, hangs a moment and flies into the bag. The scene keeps a few and reuses them.</summary>
sealed class MineGetItem : Behaviour
{
    const float LeapScale = 1.5f;

    readonly SeqData<minegetitem_SEQ> m_Seq = new();
    readonly Action<MineReward> onArrived;
    Image imgItem = null!;
    MineReward find;
    Vec2 speed;
    float pace;

    enum minegetitem_SEQ { none, jump, hang, toBag }

    public MineGetItem(Action<MineReward> onArrived) => (this.onArrived, Active) = (onArrived, false);

    public bool isEnable() => m_Seq.Seq() != minegetitem_SEQ.none;

    public void initMineBreak(float posX, float posY, InventoryType item, int num) =>
        Leap(posX, posY, MineReward.Of(item, num), grpResurce.singleton.getItemGrp(item));

    public void initMineBreak(float posX, float posY, MINEGAME_ITEM tool, int num) =>
        Leap(posX, posY, MineReward.Of(tool, num), grpResurce.singleton.getMineGameItem(tool));

    protected override Node Build() => Ui.Icon(Art.Glow, 150).Holding(imgItem = Ui.Icon((Picture?)null, 84));

    /// <summary>
    /// Position is set before speed, which is chosen from the new X and Y.
    /// </summary>
    void Leap(float posX, float posY, MineReward reward, Picture? picture)
    {
        (find, imgItem.Picture, pace) = (reward, picture, 1.75f);
        Position = (posX, posY + MineGameRoot.MINEGAME_TIPS_SIZE);
        Scale = Vec2.One * LeapScale;
        // Near an edge it only leaps inwards.
        speed = (Rng.Cosmetic.Between(X < -200 ? 0 : -2, X > 200 ? 0 : 2), Y > 0 ? 6 : 8);
        m_Seq.setSeq(minegetitem_SEQ.jump);
        Active = true;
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
                // Speed becomes the whole way to the bag, so a pace of 1 would cover it in one
                // second.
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
        // Pace falls from 1.75 by 1 a second, so the flight slows as it nears the bag and takes
        // about 0.7 seconds. The lower limit keeps it from stopping short.
        pace = Math.Max(0.5f, pace - Time.Delta);
        Scale -= Vec2.One * (Time.Delta / 3);
        // The bag lies above, so the flight ends once the find has risen past its height.
        if (Y <= MineGameRoot.BagPosition.Y)
            return;
        // Freed before the callback, so isEnable is already false when onArrived runs.
        m_Seq.setSeq(minegetitem_SEQ.none);
        Active = false;
        onArrived(find);
    }
}
