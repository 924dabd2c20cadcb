/*
 * Gives economy tests a running game with an empty inventory, and short steps for what they do in
 * it. The game starts with its property's initialiser, before the constructor enters home and
 * empties the counts, so a deriving test begins at zero.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Economy;

/// <summary>A player at home, past the tutorial, who owns no items but those that a test hands out.</summary>
public abstract class EconomyJourney : IDisposable
{
    protected EconomyJourney()
    {
        Game.EnterHome();
        // Adding the negative of what is held brings each count to zero: 5 held, -5 given.
        for (InventoryType item = 0; item < InventoryType.max; item++)
            Give(item, -Held(item));
    }

    protected Driver Game { get; } = Driver.Start(Preset.Early);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int Held(InventoryType item) => Game.Save.Inventory.getResource(item);

    protected void Give(InventoryType item, int amount) => Game.Save.Inventory.addResource(item, amount);

    protected void Open(string tab, ESceneType scene)
    {
        Game.Tap(tab);
        Game.WaitFor(scene);
    }

    protected void Confirm(string button)
    {
        Game.Tap(button);
        Game.Tap("btnYes");
        Game.Wait(0.3f);
    }

    protected void TakeReward()
    {
        // Back is pressed only once the window is open, and the test goes on only once it has
        // closed.
        Game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        Game.Wait(1);
        Game.Back();
        Game.WaitUntil(() => !ItemGetUI.singleton.isWindowEnable());
    }
}
