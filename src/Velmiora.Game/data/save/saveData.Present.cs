namespace Velmiora.Game.Data;

/// <summary>A present, as the backend sends it and as it is kept.</summary>
public sealed record strPresent_Data
{
    public string title = "";
    public int year;
    public int month;
    public int day;

    /// <summary>0 in a free slot.</summary>
    public int presentID;

    /// <summary>None once the present is claimed.</summary>
    public InventoryType reward_type;
    public int reward_num;
}

partial class saveData
{
    /// <summary>The present box. A claimed present keeps its slot, so that it is never offered again.</summary>
    public sealed class strPresent() : SaveRecord(savedataType.Present)
    {
        public strPresent_Data[] presentData = [];

        /// <summary>Offers a present unless its id is known. Not marked, since the backend sends them all again at every start: it is written when the player leaves the screen.</summary>
        public void addPresent(strPresent_Data present)
        {
            if (Array.Exists(presentData, held => held.presentID == present.presentID))
                return;
            if (presentData[^1].presentID != 0)
                presentData = [.. presentData, FreeSlot()];
            presentData[Array.FindIndex(presentData, held => held.presentID == 0)] = present with { title = present.title ?? "" };
            Store.HoldBack(HeldWrite.presents);
        }

        /// <summary>Notes the present as claimed. Granting its reward is the caller's part.</summary>
        public void getPresent(int index) => Set(ref presentData[index].reward_type, InventoryType.none);

        protected override void SetDefaults() => presentData = [FreeSlot()];

        protected override void Repair()
        {
            Stored.Pad(ref presentData, 1, _ => FreeSlot());
            foreach (var present in presentData)
            {
                present.title ??= "";
                Stored.RequireIn(present.reward_type, InventoryType.none, InventoryType.max - 1, "a present's item");
                // The backend's presents give, never take.
                Stored.RequireCount(present.reward_num, "a present's amount");
                if (present.reward_type == InventoryType.none)
                    Change(ref present.title, "");
            }
        }

        static strPresent_Data FreeSlot() => new() { reward_type = InventoryType.none };
    }
}
