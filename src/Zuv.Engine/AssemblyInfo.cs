using Avalonia.Metadata;

[assembly: XmlnsDefinition("urn:zuv", "Zuv.Engine")]
