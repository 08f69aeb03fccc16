using System.Net.Http.Headers;
using System.Text;

namespace nl.Orvek.Engine;

/// <summary>What a request carries. It is encoded when it is sent, off the game's thread.</summary>
public sealed class HttpBody
{
    private readonly Func<HttpContent> _encode;

    private HttpBody(Func<HttpContent> encode) => _encode = encode;

    public static HttpBody Multipart(IEnumerable<FormSection> sections)
    {
        FormSection[] copy = [.. sections];
        return new HttpBody(() => Form(copy));
    }

    /// <param name="text">Already in the form <c>a=1&amp;b=2</c>.</param>
    public static HttpBody FormEncoded(string text) =>
        new(() => Bytes(Encoding.UTF8.GetBytes(text), "application/x-www-form-urlencoded"));

    /// <summary>Sent with no content type of its own: the caller names one as a header, or none is sent.</summary>
    public static HttpBody Raw(string text) => Raw(Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Raw(string)"/>
    public static HttpBody Raw(byte[] bytes) => new(() => Bytes(bytes, contentType: null));

    internal HttpContent Encode() => _encode();

    private static MultipartFormDataContent Form(FormSection[] sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var section in sections)
        {
            var content = Bytes(section.Content, section.ContentType);
            if (section.FileName is null)
                form.Add(content, $"\"{section.Name}\"");
            else
                form.Add(content, $"\"{section.Name}\"", section.FileName);
        }
        return form;
    }

    private static ByteArrayContent Bytes(byte[] bytes, string? contentType) =>
        new(bytes) { Headers = { ContentType = contentType is null ? null : MediaTypeHeaderValue.Parse(contentType) } };
}
