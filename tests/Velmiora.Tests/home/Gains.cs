using Velmiora.Game.Data;

namespace Velmiora.Tests.Home;

/// <summary>Watches the inventory, so that a test can say everything that was gained or spent.</summary>
sealed class Gains
{
    int[] before = Snapshot();

    /// <summary>What has changed since the last look.</summary>
    public Dictionary<InventoryType, int> Take()
    {
        int[] earlier = before;
        before = Snapshot();
        return before.Index().Where(now => now.Item != earlier[now.Index])
            .ToDictionary(now => (InventoryType)now.Index, now => now.Item - earlier[now.Index]);
    }

    public void Expect(params (InventoryType Item, int Change)[] changes) =>
        Assert.Equal(changes.Order(), Take().Select(change => (change.Key, change.Value)).Order());

    static int[] Snapshot() => [.. saveData.singleton.Inventory.inventory];
}
