namespace Velmiora.Game.Data;

/// <summary>A news item, as the backend sends it and as it is kept.</summary>
public sealed record strNewsInfo_Data
{
    public string title = "";

    /// <summary>0 in a free slot.</summary>
    public int year;
    public int month;
    public int day;

    /// <summary>Empty once the item has ended.</summary>
    public string message = "";
}

partial class saveData
{
    /// <summary>The news, with their unread marks.</summary>
    public sealed class strInfo() : SaveRecord(savedataType.Info)
    {
        public strNewsInfo_Data[] infoData = [];
        public bool[] info_new = [];

        public int getInfoData_maxnum() => infoData.Length;

        /// <summary>A copy of the item.</summary>
        public strNewsInfo_Data getInfoData(int index) => infoData[index] with { };

        public bool getInfoNew(int index) => info_new[index];

        public void read(int index) => Set(ref info_new[index], false);

        public void endInfoData(int index)
        {
            infoData[index].message = "";
            read(index);
        }

        /// <summary>Adds an item unless its date and title are known. Not marked, since the backend resends them at every start: it is written when the player leaves the screen.</summary>
        public void uploadInfo(strNewsInfo_Data info)
        {
            var item = WithTexts(info);
            if (Stored.Date(item.year, item.month, item.day) == null || Array.Exists(infoData, held => Identity(held) == Identity(item)))
                return;
            if (infoData[^1].year != 0)
                (infoData, info_new) = ([.. infoData, new()], [.. info_new, false]);
            int index = Array.FindIndex(infoData, held => held.year == 0);
            (infoData[index], info_new[index]) = (item, true);
            Store.HoldBack(HeldWrite.news);
        }

        protected override void SetDefaults() => (infoData, info_new) = ([new()], [false]);

        protected override void Repair()
        {
            Stored.Pad(ref infoData, 1, _ => new strNewsInfo_Data());
            infoData = Array.ConvertAll(infoData, WithTexts);
            Stored.Fit(ref info_new, infoData.Length);
        }

        static (int, int, int, string) Identity(strNewsInfo_Data info) => (info.year, info.month, info.day, info.title);

        static strNewsInfo_Data WithTexts(strNewsInfo_Data info) => info with { title = info.title ?? "", message = info.message ?? "" };
    }
}
