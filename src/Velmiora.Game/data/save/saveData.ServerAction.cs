using Velmiora.Engine;

namespace Velmiora.Game.Data;

/// <summary>A grant from the operator; none in a slot that is free or used up.</summary>
public sealed record serverActionData
{
    public EServerAction action = EServerAction.none;
    public int value;
}

partial class saveData
{
    /// <summary>What the operator has queued for this player on the backend.</summary>
    public sealed class strServerAction() : SaveRecord(savedataType.ServerAction)
    {
        const int GrantSlots = 5;

        // Null until filled, so that a text without the array can be told from one with no grants.
        public serverActionData[] actionData = null!;

        /// <summary>The id of the player whose save a transfer copies into this one.</summary>
        public string accountMove = "";

        /// <summary>Takes over the backend's copy of this record. A text that is not one is ignored.</summary>
        public void setJson(string json)
        {
            try
            {
                var received = (strServerAction)SaveJson.Parse(json, typeof(strServerAction));
                Stored.Require(received.actionData != null, "there is no actionData");
                received.Repair();
                Adopt(received);
                Mark();
            }
            catch (InvalidDataException e)
            {
                Log.Warning($"Ignored the backend's server actions: {e.Message}");
            }
        }

        public int getServerAction_maxNUM() => actionData.Length;

        /// <summary>A copy of the grant.</summary>
        public serverActionData getActionData(int index) => actionData[index] with { };

        public void delActionData(int index) => Set(ref actionData[index].action, EServerAction.none);

        public string getAccountMove() => accountMove;

        public void delAccountMove() => Set(ref accountMove, "");

        protected override void SetDefaults() => actionData = Stored.Filled(GrantSlots, _ => new serverActionData());

        protected override void Repair()
        {
            Stored.Pad(ref actionData, GrantSlots, _ => new serverActionData());
            accountMove ??= "";
            // The operator grants only amounts above nothing.
            foreach (var grant in actionData)
                Stored.RequireCount(grant.value, "an operator's grant");
        }
    }
}
