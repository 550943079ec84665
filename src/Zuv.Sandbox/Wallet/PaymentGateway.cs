/*
 * Takes a deposit from the app to a browser page and back. CreateOrder stores a pending order and
 * returns the page's address with its id; ShowPage offers the buttons, Choose passes the decision
 * to the cashier, and Status tells the app how it ended. The class keeps no state of its own: each
 * step looks the order up again through FindOrder, which first cancels an expired one.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Wallet;

/// <summary>Deposits through a page in the browser. A browser has no session, so an order's random id is what admits it.</summary>
internal sealed class PaymentGateway(Cashier cashier, OwnAddress address) : IFeature
{
    /// <summary>
    /// Used for showing the page, for posting its form and in the order's address, so these change
    /// together.
    /// </summary>
    private const string PagePath = "paynow/page";

    private static readonly int[] Presets = [50, 100, 200, 500, 1000, 2000];

    public void Map(Routes routes)
    {
        routes.Post("cashamount", Access.Player, _ => Envelope.Success("Cash amounts has been fetched successfully.", new
        {
            list = Presets.Select(amount => new { _id = Ids.Of($"preset/{amount}"), amount }),
            totalDocs = Presets.Length,
        }));
        routes.Post("paynow", Access.Player, CreateOrder);
        routes.Post("paynow/status", Access.Player, Status);
        routes.Get(PagePath, Access.Anyone, ShowPage);
        routes.Post(PagePath, Access.Anyone, Choose);
    }

    /// <summary>The amount of a deposit, which is in whole rupees.</summary>
    public static long DepositAmount(Call call) =>
        call.Amount("amount", Tariff.LeastDeposit, Tariff.MostDeposit) is var amount && amount % Paise.PerRupee == 0
            ? amount
            : throw new Refusal("Please enter whole rupees.");

    private IResult CreateOrder(Call call)
    {
        // An amount that is not in whole rupees throws before an order is stored.
        var order = cashier.Order(call.Player.Id, DepositAmount(call));
        return Envelope.Success("Order created.", new
        {
            order_id = order.Id,
            total_amount = Paise.ToRupees(order.Amount),
            type = "sandbox",
            url = address.Of($"{PagePath}?order={order.Id}"),
        });
    }

    /// <summary>
    /// Another player's order gets the same 404 as an unknown one. Pending and cancelled orders
    /// both answer 402 and differ in their text.
    /// </summary>
    private IResult Status(Call call) => cashier.FindOrder(call["order_id"]) is { } order && order.PlayerId == call.Player.Id
        ? order.State switch
        {
            PaymentState.Approve => Envelope.Success($"Payment successful. ₹{order.Amount / Paise.PerRupee} added to your wallet.", "paid"),
            PaymentState.Cancelled => throw new Refusal("The payment was cancelled.", 402),
            _ => throw new Refusal("The payment has not been completed.", 402),
        }
        : throw new Refusal("No such order.", 404);

    private IResult Choose(Call call)
    {
        // A choice other than "pay" cancels, a missing one included. Decide ignores an order that
        // is no longer pending, so reloading or going back cannot alter the outcome, and an order
        // of 10:00 paid at 10:16 stays cancelled.
        if (cashier.FindOrder(call["order"]) is { } order)
            cashier.Decide(order, call["choice"] == "pay" ? PaymentState.Approve : PaymentState.Cancelled);
        // Looks the order up afresh, because the record found above still has its old state.
        return ShowPage(call);
    }

    /// <summary>
    /// Approved and cancelled orders are matched first, so the form appears for a pending one. The
    /// division loses nothing, since DepositAmount admits whole rupees.
    /// </summary>
    private IResult ShowPage(Call call) => cashier.FindOrder(call["order"]) switch
    {
        null => Page.Show("No such order", "<p>Return to ZUV and choose an amount.</p>"),
        { State: PaymentState.Approve } => Page.Show("Paid", "<p>The play money is in your wallet. You can return to ZUV.</p>"),
        { State: PaymentState.Cancelled } => Page.Show("Cancelled", "<p>Nothing was added. You can return to ZUV.</p>"),
        var order => Page.Show($"Add ₹{order.Amount / Paise.PerRupee}", $"""
            <p>This is play money. Nothing is charged, and nothing can be paid out.</p>
            <form method="post" action="/{PagePath}">
              <input type="hidden" name="order" value="{order.Id}">
              <button name="choice" value="pay">Pay</button>
              <button name="choice" value="cancel" style="margin-top: 16px; border: 0; background: none; box-shadow: none; color: #ffcb8d">Cancel</button>
            </form>
            """),
    };
}
