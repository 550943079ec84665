/*
 * Turns an amount into a payment order. The chips and both forms meet in OnClickAddCash; the forms
 * check their input first, while the chips were already narrowed to the limits when they were
 * fetched. MakePaymentRequest then asks for the payment page, opens it and keeps the order's id in
 * currentOrderId until CloseOrder is called with that same id. Each showing empties the fields and
 * fetches the chips again.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Deposits;

/// <summary>Orders a deposit and opens its payment page. The lobby asks what became of it when the player returns.</summary>
public sealed partial class WalletDepositHandler : BaseOptionPanel
{
    /// <summary>
    /// Success is told by this exact text, not by the status code, so it must stay equal to the
    /// backend's message or no chips appear.
    /// </summary>
    private const string AmountsFetched = "Cash amounts has been fetched successfully.";
    private const string NoAmount = "Please Enter Amount";

    private readonly ILobby homePageInit;
    /// <summary>
    /// One slot for the chips and both buttons, so that only one order is placed at a time.
    /// </summary>
    private readonly JobSlot ordering = new();

    public WalletDepositHandler(ILobby lobby)
    {
        InitializeComponent();
        homePageInit = lobby;
        AddNowButton.OnClick(CallFromAddCashButton);
        AddNowButton.Submits(addCashForm);
        manualAddNowButton.OnClick(ManualSubmitBtnClick);
        manualAddNowButton.Submits(manualCashForm);
    }

    /// <summary>The order whose payment page was opened last; empty when none is pending.</summary>
    public string currentOrderId { get; private set; } = "";

    /// <summary>
    /// Null while the lobby has no configuration. Users of it must handle that, as the limits are
    /// then unknown.
    /// </summary>
    private CONFIG? Limits => homePageInit.cONFIGRoot?.data?.CONFIG;

    public override void OnShow()
    {
        addCashField.Text = manualCashField.Text = "";
        FetchcashItemsfunc();
    }

    public void FetchcashItemsfunc() => Run(FetchCashItems);

    public void OnClickAddCash(int amount) => ordering.StartIfIdle(() =>
    {
        // Set inside the job, so that a tap ignored because an order is running does not change
        // the amount that ManualDepositPage reads.
        Session.selectedCashAmount = amount;
        return Run(() => MakePaymentRequest(amount));
    });

    /// <summary>Ends an order that has been checked. One that was placed meanwhile stays pending.</summary>
    public void CloseOrder(string orderId)
    {
        if (orderId == currentOrderId)
            currentOrderId = manualCashField.Text = "";
    }

    /// <summary>
    /// Null for an empty field, for a fraction such as "12.5" and for a number too large for an
    /// int, such as "3000000000". A sign is accepted, so "-5" gives -5 and is left to the callers'
    /// checks.
    /// </summary>
    private static int? AmountIn(TextBox field) => int.TryParse(field.Value, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    private void CallFromAddCashButton()
    {
        var amount = AmountIn(addCashField);
        // Comparing null with 9 gives false, so an empty field meets only the first condition,
        // which also backs the ! below.
        if (Checks.Pass((amount is null, NoAmount), (amount <= 9, "Amount must be greater than 10")))
            OnClickAddCash(amount!.Value);
    }

    private void ManualSubmitBtnClick()
    {
        var amount = AmountIn(manualCashField);
        // The limits themselves are allowed: with 100 and 5000, both 100 and 5000 pass. If Limits
        // is null, the last two comparisons are false and only the second condition applies. The
        // messages are built before the check runs, hence the ?. inside them.
        var passes = Checks.Pass(
            (amount is null, NoAmount),
            (Limits is null, WalletTexts.SomethingWentWrong),
            (amount < Limits?.MINIMUM_ADD_CASH, $"Minimum Add Cash is {Limits?.MINIMUM_ADD_CASH}"),
            (amount > Limits?.MAXIMUM_ADD_CASH, $"Maximum Add Cash is {Limits?.MAXIMUM_ADD_CASH}"));
        if (passes)
            OnClickAddCash(amount!.Value);
    }

    private async Task FetchCashItems()
    {
        var call = new ApiCall(Urls.GetCashAmount) { TokenHeader = "token", LogLabel = "Cash amounts fetched: " };
        if (await call.Send<CashAmountsResponse>() is not { } answer)
            return;

        if (answer is not { message: AmountsFetched, data: { } offer })
            Log.Warning("The cash amounts answer was not successful.");
        else if (Limits is not { } limits)
            Toast(WalletTexts.SomethingWentWrong);
        else
            ShowChips((offer.list ?? []).Where(item => item?.amount >= limits.MINIMUM_ADD_CASH && item.amount <= limits.MAXIMUM_ADD_CASH)!);
    }

    /// <summary>
    /// The items hold no null, because a null entry fails the comparison with the limits in
    /// FetchCashItems.
    /// </summary>
    private void ShowChips(IEnumerable<CashAmountItem> items)
    {
        audtoCashContainer.Children.Clear();
        foreach (var item in items)
        {
            var chip = new AutoAddCash();
            // Filled before it is added, so that a chip on screen has its amount and handler.
            chip.SetGameData(item, this);
            audtoCashContainer.Children.Add(chip);
        }
    }

    private async Task MakePaymentRequest(int amount)
    {
        var call = new ApiCall(Urls.GetPaymentUrl, new { amount }) { TokenHeader = "token", LogLabel = "Payment order: " };
        if (await call.Send<PayNowResponse>() is not { } answer)
            return;

        // The id is stored only once the payment page has opened. After a refusal or a page that
        // does not open, an order already pending keeps its place.
        if (answer.statusCode != 200)
            Toast(answer.message);
        else if (answer.data is { } order && Device.Current.Links.Open(order.url))
            currentOrderId = order.order_id ?? "";
        else
            Toast(WalletTexts.SomethingWentWrong);
    }
}
