using System.Text;

namespace nl.Orvek.Engine;

/// <summary>One field or file of a multipart form.</summary>
public sealed record FormSection(string Name, byte[] Content, string? FileName = null, string? ContentType = null)
{
    public static FormSection Text(string name, string value) => new(name, Encoding.UTF8.GetBytes(value));
}
