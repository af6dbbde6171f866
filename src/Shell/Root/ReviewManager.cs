namespace VudaZiduz;

/// <summary>Decides when the app itself asks for a rating: once ever, and not on a version's first day.</summary>
public sealed class ReviewManager : Behaviour
{
    const string CAN_SHOW_RATE = "can_show_rate_";

    public SingleStore vudaZiduz = null!;

    /// <summary>How many prompts are tried, counted from 0.</summary>
    public int ratesCount = 1;

    public void ShowRate()
    {
        if (!vudaZiduz.userPreferences.IsAuthorized || vudaZiduz.loading || !Common.InternetAvailable())
            return;

        for (var index = 0; index < ratesCount; index++)
        {
            if (!CanShowRate(index))
                continue;

            UpdateCanShowRate(index, false);
            vudaZiduz.ShowRateUs(withPG: true);
            return;
        }
    }

    public bool CanShowRate(int index) =>
        index == 0 && vudaZiduz.preferences.Get(CAN_SHOW_RATE + index, true) && vudaZiduz.preferences.CanRate;

    public void UpdateCanShowRate(int index, bool value)
    {
        vudaZiduz.preferences.Set(CAN_SHOW_RATE + index, value);
        vudaZiduz.preferences.Save();
    }

    /// <summary>Whether the system has a rating dialog of its own to show. None has.</summary>
    public bool _showNativeRate() => false;

    public void ShowNativeRate() => vudaZiduz.RateUS1(withPG: true);
}
