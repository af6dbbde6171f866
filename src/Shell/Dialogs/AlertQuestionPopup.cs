using Engine.UI;

namespace VudaZiduz;

/// <summary>Asks for one to five stars.</summary>
public sealed class AlertQuestionPopup : BasePopup
{
    /// <summary>The number that <see cref="OnRate"/> takes for the confirming button.</summary>
    public const int CONFIRM = 0;

    const int LOWEST_HIGH_RATING = 4;

    /// <summary>These three have an entry for each star.</summary>
    public Image[] m_RateImages = [];
    public Sprite[] m_DefaultSprites = [];

    /// <summary>All lit stars wear the sprite of the rating that is chosen.</summary>
    public Sprite[] m_PressedSprites = [];

    Action<bool>? onRate;
    int rate;

    /// <param name="onRate">Told whether the rating is high, which it also is when no star was touched.</param>
    public void Show(Action<bool>? onRate)
    {
        this.onRate = onRate;
        Light(stars: 0);
        rate = LOWEST_HIGH_RATING;
        Show(onComplete: null);
    }

    /// <param name="index">A star, counted from 1, or <see cref="CONFIRM"/>.</param>
    public void OnRate(int index)
    {
        if (index > CONFIRM)
            Light(rate = index);
        else
            Hide(() => Take(ref onRate)?.Invoke(rate >= LOWEST_HIGH_RATING));
    }

    /// <summary>Closes the question unanswered, as <see cref="OnCancelButton"/> does.</summary>
    public void OnOkButton() => OnCancelButton();

    public void OnCancelButton() => Hide(() => onRate = null);

    void Light(int stars)
    {
        for (var i = 0; i < m_RateImages.Length; i++)
            m_RateImages[i].Sprite = i < stars ? m_PressedSprites[stars - 1] : m_DefaultSprites[i];
    }
}
