/*
 * Checks how letters and offers are compared, collected, stored and timed, without starting an
 * engine. The merge tests hand an old and a new set to the helper and look at the status, the
 * order and the identity of the resulting items. The remaining tests pin down where the two
 * collections differ, which JSON the models give and accept, how attachments are converted, and
 * that an expiry means the same instant in every time zone.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools.Mail;
using VeltoTools.Offers;

namespace VeltoTools.Tests.Feeds;

public sealed class MergeTests
{
    [Fact]
    public void TwoSetsAreComparedByIdAndHash()
    {
        // A goes from hash 1 to 9 and is changed, B moves but keeps its hash, C is new and D is
        // gone. E has no hash on either side, which counts as equal.
        ILetter[] before = [Letter("A", "1"), Letter("B", "2"), Letter("D", null), Letter("E", null)];
        ILetter[] after = [Letter("B", "2"), Letter("C", "3"), Letter("A", "9"), Letter("E", null)];

        var result = MailServiceUtils.MergeLetters(before, after);

        // Items follow the order of the new set, and removed ones come last. An unchanged item
        // holds the old object, an added or changed one the new object.
        Assert.Equal(
            [
                new(before[1], LetterSyncStatus.Unchanged), new(after[1], LetterSyncStatus.Added),
                new(after[2], LetterSyncStatus.Changed), new(before[3], LetterSyncStatus.Unchanged),
                new LetterSyncItem(before[2], LetterSyncStatus.Removed),
            ],
            result.Items);
        Assert.True(result.HasChanges);
        Assert.False(MailServiceUtils.MergeLetters(before, before).HasChanges);
    }

    [Fact]
    public void OnlyNewAndChangedModelsAreBuiltAndBadOnesCostNothing()
    {
        var logger = new RecordingLogger();
        var old = OffersServiceUtils.CreateOffersDictionary<IOffer>(
            [new Deal("same"), new Deal("changed"), new Deal(" "), new Deal("declined"), new Deal("gone")]);
        var same = old["same"];
        // Three models have a null, blank or empty Id and are logged as errors. The blank one
        // still matches an old offer, which stays as it was despite the different hash.
        OfferModel[] models =
        [
            new(), new() { Id = "same", Hash = "1" }, new() { Id = "changed", Hash = "2" }, new() { Id = " ", Hash = "2" },
            new() { Id = "" }, new() { Id = "declined", Hash = "2" }, new() { Id = "new" },
        ];
        var offers = new OffersCollection<IOffer>();

        // A factory that returns null declines the model, so the old offer with that Id is
        // reported as removed.
        var result = OffersServiceUtils.MergeOffers(
            models, old, offers, model => model.Id == "declined" ? null : new Deal(model.Id!, model.Hash), logger: logger);

        Assert.Equal(
            "same Unchanged, changed Changed,   Unchanged, new Added, declined Removed, gone Removed", result.Describe());
        Assert.Equal(["same", "changed", " ", "new"], offers.Select(offer => offer.Id));
        // An unchanged offer is the old object itself and is not built again.
        Assert.Same(same, offers.GetOffer("same"));
        Assert.Equal(Enumerable.Repeat("Error: Offer model has no Id.", 3), logger.Lines);
        // Seven models give six entries, since only a null Id cannot serve as a key here.
        Assert.Equal(6, OffersServiceUtils.CreateModelsDictionary(models).Count);
    }

    [Fact]
    public void AResultHasChangesOnlyWhenOneIsAdded()
    {
        // Letters given to the constructor do not set HasChanges, whatever their status. Only the
        // later AddLetters call with Removed does.
        var result = new SyncLettersResult([Letter("A", "1")], LetterSyncStatus.Added);
        result.AddLetter(Letter("B", "1"), LetterSyncStatus.Unchanged);
        Assert.False(result.HasChanges);

        result.AddLetters([Letter("C", "1")], LetterSyncStatus.Removed);
        Assert.True(result.HasChanges);
    }

    [Fact]
    public void TheCollectionsDifferOnMissingIdsAndLookalikes()
    {
        LettersCollection<ILetter> letters = [Letter("A", "1")];
        Assert.Null(letters.GetLetter("B"));
        // A different letter with the same Id is not removed, while the offers below do accept a
        // lookalike.
        Assert.False(letters.Remove(Letter("A", "1")));
        Assert.Throws<ArgumentException>(() => letters.Add(Letter("A", "2")));
        Assert.Throws<ArgumentNullException>("letter", () => letters.Add(null!));
        Assert.True(letters.Remove("A"));

        OffersCollection<IOffer> offers = [new Deal("A")];
        // For a missing Id, GetOffer throws where GetLetter returns null. FindOffer is the call
        // that returns null.
        Assert.Throws<KeyNotFoundException>(() => offers.GetOffer("B"));
        Assert.Null(offers.FindOffer("B"));
        Assert.Throws<ArgumentNullException>("offer", () => offers.Remove(null!));
        Assert.True(offers.Remove(new Deal("A")));
    }

    [Fact]
    public void ModelsKeepTheirStoredForm()
    {
        // Null properties are left out but false ones are written, and an offer's type is stored
        // as its number.
        Assert.Equal(
            """{"Id":"a","IsRead":false,"IsClaimed":false}""", JsonConvert.SerializeObject(new LetterModel { Id = "a" }));
        Assert.Equal(
            """{"Id":"a","Type":2}""", JsonConvert.SerializeObject(new OfferModel { Id = "a", Type = OfferType.OneTime }));
        // Id is required both ways: writing without one fails, and so does reading a missing or
        // null one.
        Assert.Throws<JsonSerializationException>(() => JsonConvert.SerializeObject(new LetterModel()));
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<LetterModel>("{}"));
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<OfferModel>("""{"Id":null}"""));
    }

    [Fact]
    public void AnAttachmentIsItsTypeOrItsJson()
    {
        // Null becomes the default of int, a plain int is taken as it is, and a JSON value is
        // converted.
        Assert.Equal([0, 5, 7], new object?[] { null, 5, new JValue(7) }.Select(given => Attach(given).Attachment));
        Assert.Equal(
            "Attachment is an object of type System.String, but expected type is System.Int32.",
            Assert.Throws<ArgumentException>(() => Attach("five")).Message);

        static Letter<int> Attach(object? attachment) => new("a", null, null, null, null, null, null, attachment);
    }

    /// <summary>
    /// The three texts name the same instant: marked as UTC, without a zone and therefore read as
    /// UTC, and 14:00 at two hours ahead.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T12:00:00Z")]
    [InlineData("2025-01-01T12:00:00")]
    [InlineData("2025-01-01T14:00:00+02:00")]
    public void NoonInUtcIsNoonInEveryTimeZoneHoweverItIsWritten(string text)
    {
        var zone = Environment.GetEnvironmentVariable("TZ");
        UseZone("Asia/Tokyo");
        try
        {
            // Proves that the switch to Tokyo took effect. On a machine set to UTC, mistakes in
            // converting local time would otherwise stay hidden.
            Assert.Equal(TimeSpan.FromHours(9), TimeZoneInfo.Local.BaseUtcOffset);
            var model = JsonConvert.DeserializeObject<LocalLetterModel>($$"""{"Id":"a","ExpiredAt":"{{text}}"}""")!;
            var noon = new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);

            // Expiry includes the exact instant: one tick earlier is too soon, noon itself is
            // enough. The last case is 21:00 in Tokyo, the same instant written as local time.
            foreach (var (time, hasCome) in new[] { (noon.AddTicks(-1), false), (noon, true), (noon.ToLocalTime(), true) })
            {
                Assert.Equal(hasCome, model.IsExpired(time));
                Assert.Equal(hasCome, new LocalLetter(model).IsExpired(time));
                Assert.Equal(hasCome, new Deal("a", end: model.ExpiredAt).IsExpired(time));
                // Before its start a deal counts as expired too, so the expectation is turned
                // round.
                Assert.Equal(!hasCome, new Deal("a", start: model.ExpiredAt).IsExpired(time));
            }
        }
        finally
        {
            // The variable belongs to the whole process, so it is restored even if an assertion
            // fails. A null name removes it again.
            UseZone(zone);
        }

        static void UseZone(string? name)
        {
            Environment.SetEnvironmentVariable("TZ", name);
            // TimeZoneInfo caches the local zone and would go on using the old one.
            TimeZoneInfo.ClearCachedData();
        }
    }

    private static Letter Letter(string id, string? hash) => new(id, hash, null, null, null, null, null);
}
