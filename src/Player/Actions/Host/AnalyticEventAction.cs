/*
 * Gathers the event's name and parameters once from the book data, and sends the same dictionary
 * at each start.
 */
namespace VavaVerevu.Actions;

/// <summary>Reports a named event, with its parameters, to the host.</summary>
public sealed class AnalyticEventAction : BaseAction
{
    readonly Dictionary<string, DataValue?> eventParams = [];

    string eventName = "";

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        eventName = data.Get("eventName", "");
        foreach (var entry in (data["params"] as DataList)?.OfType<DataTable>() ?? [])
        {
            // Entries without a string key are skipped, a repeated key keeps its last value, and a
            // non-string value is lost.
            if (entry["key"] is string key)
                eventParams[key] = entry["value"] as string;
        }
    }

    public override void Start()
    {
        base.Start();
        player.playerStoreBinding.SendAnalyticsEvent(eventName, eventParams);
    }
}
