namespace VeltoTools.Offers;

/// <summary>For a provider that wants to hear of marks on its offers, and of the application's return.</summary>
public interface IOffersServiceEventsHandler
{
    void OnConsumeOffer(string id);

    void OnDismissOffer(string id);

    /// <param name="inactiveTime">Real seconds since the pause.</param>
    void OnApplicationResume(float inactiveTime);

    /// <summary>For the application; the service does not call it.</summary>
    void OnConsumeOfferPublication(string id)
    {
    }

    /// <inheritdoc cref="OnConsumeOfferPublication"/>
    void OnDismissOfferPublication(string id)
    {
    }

    /// <inheritdoc cref="OnConsumeOfferPublication"/>
    void OnApplicationPause()
    {
    }
}
