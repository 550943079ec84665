/*
 * Follows money and identity cards through the HTTP endpoints of the wallet: deposits,
 * withdrawals, card review and who may read the results. Each test signs in on its own backend and
 * passes the token with its calls. Outcomes are checked through the profile and the request lists,
 * so a refusal is also shown to have left nothing behind. Expiry and review are reached by
 * skipping the clock.
 */
using System.Net;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Wallet;

public sealed class WalletTests
{
    private const string Withdraw = "rodEdu/withdrawManually/withdrawWinCashManually";

    /// <summary>
    /// Stands for every card picture, and is compared byte for byte with what the owner downloads.
    /// </summary>
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3];

    [Fact]
    public async Task An_order_is_credited_once_and_a_cancelled_or_expired_one_never()
    {
        await using var backend = await Backend.Start();
        var token = (await backend.SignIn()).Token;
        // Returns the order's payment link, which already has a query, so a choice is appended
        // with an ampersand.
        async Task<string> Order(int amount) => (await backend.Post("paynow", new { amount }, token)).Data.Text("url");
        var (paid, cancelled, expired) = (await Order(10), await Order(20), await Order(40));

        // Paying twice tests the single credit, and paying after cancelling tests that a cancelled
        // order stays closed.
        foreach (var choice in new[] { paid + "&choice=pay", paid + "&choice=pay", cancelled + "&choice=cancel", cancelled + "&choice=pay" })
            await backend.Http.PostAsync(choice, null);
        backend.Skip(TimeSpan.FromHours(1));
        await backend.Http.PostAsync(expired + "&choice=pay", null);
        // Only the order of 10 counts, once: 500 + 10. The cancelled 20 and the expired 40 add
        // nothing.
        Assert.Equal("510", (await backend.Profile(token)).Data.Text("cash"));
    }

    [Fact]
    public async Task Withdrawals_keep_to_the_limits_and_never_touch_the_bonus()
    {
        await using var backend = await Backend.Start();
        var token = (await backend.SignIn()).Token;
        Task<Answer> Ask(string amount) => backend.Post(Withdraw, new { amountBeforeProcessingFee = amount, withdrawalUpiId = "me@bank" }, token);

        // The last case asks for 500.01 with 550 in all purses. It is refused because 50 of that
        // is bonus, which cannot be withdrawn.
        foreach (var (amount, refusal) in new[] { ("-100", "valid"), ("100.001", "valid"), ("99", "between"), ("500.01", "too low") })
            (await Ask(amount)).AssertRefused(400, refusal);
        // Three requests pass in a day. The fourth is refused for the daily limit although 199.25
        // would still cover it.
        for (var i = 0; i < 3; i++)
            Assert.Equal(200, (await Ask("100.25")).HttpStatus);
        (await Ask("100")).AssertRefused(400, "daily");

        // 500 less three times 100.25 leaves 199.25. The refused requests took nothing, and the
        // count below shows that they were not listed either.
        Assert.Equal("199.25", (await backend.Profile(token)).Data.Text("cash"));
        Assert.Equal("3", (await backend.Post("rodEdu/users/withdrawRequest", token: token)).Data.Text("totalDocs"));
    }

    [Fact]
    public async Task A_card_is_refused_for_a_bad_number_a_minor_or_the_wrong_step_of_its_review()
    {
        const string Create = "userKYC/aadharCard", Update = "rodEdu/userKYCUpdateRequest/aadharCard";
        await using var backend = await Backend.Start();
        var token = (await backend.SignIn()).Token;
        // Post sends this form unchanged because it is already HttpContent. The default number is
        // accepted with its spaces.
        Task<Answer> Send(string path, string number = "2345 2345 2345", string born = "05-09-1990") => backend.Post(path, new MultipartFormDataContent
        {
            { new StringContent("Asha Rao"), "aadharName" },
            { new StringContent(born), "dateOfBirth" },
            { new StringContent(number), "aadharCardNumber" },
            { new ByteArrayContent(Jpeg), "userKYCAadharCardFrontImage", "FrontImage.jpg" },
            { new ByteArrayContent(Jpeg), "userKYCAadharCardBackImage", "BackImage.jpg" },
        }, token);

        (await Send(Update)).AssertRefused(409, "no card to update");
        // Twelve digits starting with a zero, only eleven digits, and eleven digits with a letter:
        // length alone is not enough.
        foreach (var number in new[] { "012345678901", "23452345234", "23452345234x" })
            (await Send(Create, number)).AssertRefused(400, "12 digits");
        (await Send(Create, born: "01-01-2100")).AssertRefused(400, "18 or older");
        Assert.Equal(200, (await Send(Create)).HttpStatus);
        (await Send(Update)).AssertRefused(409, "still being reviewed");

        // After a minute the review no longer blocks an update, but a card still cannot be created
        // a second time.
        backend.Skip(TimeSpan.FromMinutes(1));
        (await Send(Create)).AssertRefused(409, "already been submitted");
        Assert.Equal(200, (await Send(Update)).HttpStatus);
    }

    [Fact]
    public async Task A_player_reads_only_their_own_orders_and_pictures()
    {
        await using var backend = await Backend.Start();
        var (owner, stranger) = ((await backend.SignIn()).Token, (await backend.SignIn("9123456780")).Token);
        var order = (await backend.Post("paynow", new { amount = 100 }, owner)).Data.Text("order_id");
        (await backend.Post("paynow/status", new { order_id = order }, stranger)).AssertRefused(404);
        // A list hides another player's orders by being empty, whereas asking for one by its id
        // gives 404.
        Assert.Empty((await backend.Post("rodEdu/users/depositRequest", token: stranger)).Data["docs"]!.AsArray());

        using var card = new MultipartFormDataContent
        {
            { new StringContent("PQRST6789Z"), "panCardNumber" },
            { new StringContent("Asha Rao"), "panName" },
            { new StringContent("05-09-1990"), "dateOfBirth" },
            { new ByteArrayContent(Jpeg), "userKYCPanCardImage", "FrontImage.jpg" },
        };
        await backend.Post("rodEdu/userKYC/panCard", card, owner);
        var picture = (await backend.Profile(owner)).Data.Text("userKycPanCard.panCardImage");
        // Builds the request by hand because the answer is a picture, which Post would try to
        // parse as JSON.
        Task<HttpResponseMessage> Fetch(string token) => backend.Http.SendAsync(new(HttpMethod.Get, picture) { Headers = { { "authorization", token } } });

        Assert.Equal(Jpeg, await (await Fetch(owner)).Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.NotFound, (await Fetch(stranger)).StatusCode);
        // This request carries only the application's headers. Without a player's token it is
        // forbidden, while a stranger's valid token gets not found.
        Assert.Equal(HttpStatusCode.Forbidden, (await backend.Http.GetAsync(picture)).StatusCode);
    }
}
