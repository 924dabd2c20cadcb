using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>
/// Tells the player, once, that the game has stopped being able to save, and again if it fails anew after it has
/// caught up. The store keeps trying meanwhile; what it holds reaches the disk as soon as a write succeeds.
/// </summary>
public sealed class UnsavedNotice : Behaviour
{
    bool isTold;

    protected override void Update()
    {
        var fault = saveData.singleton.WriteFault;
        if (fault == StorageFault.None)
        {
            isTold = false;
            return;
        }
        // A dialog that is open may be asking before a spend; its answer and callback come first.
        if (isTold || YesNoMenu.singleton.Active)
            return;
        isTold = true;
        Prompts.Refuse(SaveTrouble.WriteText(fault));
    }
}
