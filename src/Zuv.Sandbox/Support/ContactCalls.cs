using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Support;

/// <summary>The ways to reach support. No Indian mobile number begins with a 5, so none of them reaches a real person.</summary>
internal sealed class ContactCalls : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/whatsAppSupport/getWhatsAppSupport", Access.Player, _ =>
            Envelope.Success("WhatsApp support found.", new { _id = Ids.Of("support/chat"), phoneNumber = 5550100101 }));
        routes.Post("rodEdu/customerCare/getCustomerCare", Access.Player, _ => Envelope.Success(
            "Customer care found.",
            new { _id = Ids.Of("support/phone"), phoneNumber = 5550100102, isAllDay = true, startTime = "9:00 AM", endTime = "9:00 PM" }));
        routes.Post("rodEdu/getEmail", Access.Player, _ =>
            Envelope.Success("Email found.", new { _id = Ids.Of("support/email"), email = "support@zuv.example" }));
    }
}
