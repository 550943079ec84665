using Avalonia.Metadata;

[assembly: XmlnsDefinition("urn:zuv", "Zuv.Core.Overlays")]
[assembly: XmlnsDefinition("urn:zuv", "Zuv.Core.Panels")]
[assembly: XmlnsDefinition("urn:zuv", "Zuv.Core.Tables")]
[assembly: XmlnsDefinition("urn:zuv", "Zuv.Core.Theme")]
[assembly: XmlnsDefinition("urn:zuv", "Zuv.Core.Widgets")]
