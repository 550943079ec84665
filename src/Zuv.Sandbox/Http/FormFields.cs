using System.Globalization;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Http;

/// <summary>Reads the fields of a money or identity form, and refuses the call when one is unfit.</summary>
internal static class FormFields
{
    private const int LongestText = 100;

    extension(Call call)
    {
        /// <param name="what">How the refusal names the field.</param>
        public string Required(string name, string what) =>
            call[name].Trim() is { Length: > 0 and <= LongestText } text ? text : throw new Refusal($"Please enter a valid {what}.");

        /// <summary>A field in rupees, as paise within the limits.</summary>
        public long Amount(string name, long least, long most)
        {
            if (!decimal.TryParse(call[name], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var rupees)
                || rupees != Math.Round(rupees, 2))
                throw new Refusal("Please enter a valid amount.");
            if (rupees < Paise.ToRupees(least) || rupees > Paise.ToRupees(most))
                throw new Refusal($"The amount must be between ₹{least / Paise.PerRupee} and ₹{most / Paise.PerRupee}.");
            return (long)(rupees * Paise.PerRupee);
        }

        /// <summary>An uploaded picture, or null when the form has no such part.</summary>
        public byte[]? Jpeg(string name)
        {
            if (!call.Http.Request.HasFormContentType || call.Http.Request.Form.Files[name] is not { } file)
                return null;

            var bytes = new byte[file.Length];
            using var stream = file.OpenReadStream();
            stream.ReadExactly(bytes);
            return bytes is [0xFF, 0xD8, 0xFF, ..] ? bytes : throw new Refusal("The picture must be a JPEG.");
        }
    }
}
