/*
 * Tests when the app review service asks for a review and what it opens as the store page. The
 * service is run directly with a configuration and a container that may hold a prompt module. The
 * service is ready either way, but enabled only with a prompt.
 */
using Kelvor.Ioc;

namespace VeltoTools.Tests.Services;

public sealed class AppReviewTests
{
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(true, null, true)]
    public void AReviewIsAskedForOnlyWithAPromptAndTheFiltersLeave(bool hasPrompt, bool? filter, bool isAsked)
    {
        var service = new AppReviewService();
        service.Run(
            new AppReviewServiceConfig { ReviewRequestsFilter = filter is { } answer ? () => answer : null },
            hasPrompt ? new ServiceContainer().With(new Prompt()) : new ServiceContainer());

        // Tuple items are evaluated from left to right, so the request is made before
        // HasReviewRequests is read.
        Assert.Equal((isAsked, isAsked), (service.TryRequestReview(), service.HasReviewRequests));
        Assert.Equal((true, hasPrompt), (service.IsReady, service.IsEnabled));
    }

    [Fact]
    public void WithoutAStoreApplicationTheWebPageOpens()
    {
        using var engine = new TestEngine();
        var service = new AppReviewService();
        service.Run(new AppReviewServiceConfig { StoreWebAddress = "https://shop.test/" }, new ServiceContainer());

        service.OpenApplicationPage();

        // The configured address ends in a slash, and the appended path must not add a second one.
        Assert.Equal([$"https://shop.test/store/apps/details?id={AppIdentity.Id}"], engine.Platform.OpenedAddresses);
    }

    private sealed class Prompt : IAppReviewServiceModule
    {
        public bool HasReviewRequests { get; private set; }

        /// <summary>
        /// Turns true only when the service passes a request on, so a request stopped by the filter
        /// stays visible as false.
        /// </summary>
        public bool TryRequestReview() => HasReviewRequests = true;

        public void SetReviewed() => throw new NotSupportedException();
    }
}
