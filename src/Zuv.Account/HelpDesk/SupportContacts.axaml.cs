/*
 * Fetches the WhatsApp number, the phone line and the mail address of support, shows them, and
 * opens the matching app on a tap. Each fetch fills in its texts and then stores an action in its
 * own field, which the button wired in the constructor invokes. The three run independently, so
 * one that fails leaves the other two working.
 */
using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.HelpDesk;

/// <summary>The three ways to reach support outside the app. A button does nothing until its address has arrived.</summary>
public sealed partial class SupportContacts : Component
{
    /// <summary>
    /// Null until the matching fetch succeeds. A later fetch that fails keeps the earlier action,
    /// so the button goes on using the last address received.
    /// </summary>
    private Action? chat;
    private Action? call;
    private Action? write;

    public SupportContacts()
    {
        InitializeComponent();
        openWpBtn.OnClick(() => chat?.Invoke());
        openCustomerCareBtn.OnClick(() => call?.Invoke());
        openEmailBtn.OnClick(() => write?.Invoke());
    }

    private static URLConfig Urls => URLConfig.Instance;

    public static void OpenWhatsApp(string phoneNumber) => WhatsApp.OpenChat(phoneNumber);

    public static void OnCallButtonClicked(string phoneNumber) => Device.Current.Links.Open("tel:+91" + phoneNumber);

    public static void OpenEmail(string? email) => Device.Current.Links.Open("mailto:" + email);

    public void Fetch()
    {
        Run(WhatsappSupport);
        Run(CustomerCare);
        Run(EmailSupport);
    }

    private async Task WhatsappSupport()
    {
        if (await new SupportCall("WhatsappSupport", Urls.WhatsappSupport).Send<WpDetails>() is not { data: { } support })
            return;
        // The prefix is part of both the text and the number passed on: 12345 becomes +9112345.
        var number = wpNumberText.Text = $"+91{support.phoneNumber}";
        chat = () => OpenWhatsApp(number);
    }

    private async Task CustomerCare()
    {
        var request = new SupportCall("CustomerCard", Urls.GetCustomerCare) { LogLabel = "CustomerCare == " };
        if (await request.Send<CustomerCareDetails>() is not { data: { } care })
            return;
        // With isAllDay false, startTime "9 AM" and endTime "6 PM", this reads "Mon - Sat 9 AM to
        // 6 PM".
        customerCareText.Text = $"{(care.isAllDay ? "Mon - Sun" : "Mon - Sat")} {care.startTime} to {care.endTime}";
        // On a desktop the player may well dial by hand, so the row shows what it calls.
        customerCareNumberText.Text = $"+91{care.phoneNumber}";
        customerCareNumberText.IsVisible = true;
        // Passes the bare number, since OnCallButtonClicked adds +91 itself; the text shown above
        // would carry the prefix twice.
        call = () => OnCallButtonClicked($"{care.phoneNumber}");
    }

    private async Task EmailSupport()
    {
        if (await new SupportCall("EmailSupport", Urls.EmailSupport).Send<EmailDetails>() is not { data: { } support })
            return;
        emailText.Text = support.email;
        write = () => OpenEmail(support.email);
    }
}
