using Avalonia.Automation;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Core.Widgets;
using Zuv.Engine;

namespace Zuv.Shell.SignIn;

/// <summary>A masked field with a button that shows or hides its text.</summary>
public sealed class PasswordField : TextBox
{
    public PasswordField()
    {
        PasswordChar = '•';
        Look.SetIcon(this, ZuvTheme.Icon("Lock"));

        var eye = new Icon { Data = ZuvTheme.Icon("EyeOff") };
        var toggleButton = new Button { Classes = { "link" }, Content = eye, IsTabStop = false, Focusable = false };
        AutomationProperties.SetName(toggleButton, "Show or hide the password");
        toggleButton.OnClick(() =>
        {
            isPasswordVisible = !isPasswordVisible;
            PasswordChar = isPasswordVisible ? default : '•';
            eye.Data = ZuvTheme.Icon(isPasswordVisible ? "Eye" : "EyeOff");
        });
        InnerRightContent = toggleButton;
    }

    public bool isPasswordVisible { get; private set; }

    protected override Type StyleKeyOverride => typeof(TextBox);
}
