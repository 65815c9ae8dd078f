/*
 * Answers from the model's own hash and from the service's marks by id, so no offer need be built.
 */
namespace VeltoTools.Offers;

/// <summary>Questions about a stored offer.</summary>
public static class OfferModelExtensions
{
    public static bool HasHash(this IOfferModel model) => !string.IsNullOrEmpty(model.Hash);

    public static bool IsConsumedOrDismissed(this IOfferModel model) =>
        OffersService.Instance.IsOfferConsumed(model.Id!) || OffersService.Instance.IsOfferDismissed(model.Id!);
}
