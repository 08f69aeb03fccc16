using Microsoft.AspNetCore.Http.Features;

namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>As a handler's parameter, the posted form, parsed from the body that <see cref="BoundedBody"/> has read.</summary>
internal sealed class Form(IFormCollection form) : Fields(name => form[name])
{
    /// <summary>Parses the form once; a second call, from the limiter and then the handler, gets the same.</summary>
    public static async ValueTask<Form> BindAsync(HttpContext context)
    {
        if (context.Items[typeof(Form)] is Form parsed)
            return parsed;

        var form = await ParseAsync(context.Request) is { Files.Count: 0 } fields
            ? new Form(fields)
            : throw Refusal.BadRequest("invalid_form");
        context.Items[typeof(Form)] = form;
        return form;
    }

    private static async Task<IFormCollection?> ParseAsync(HttpRequest request)
    {
        if (await HasNoSectionsAsync(request))
            return FormCollection.Empty;

        try
        {
            return await new FormFeature(request).ReadFormAsync();
        }
        catch (Exception)
        {
            // The parser throws many kinds, and with the body in memory each of them means bad input.
            return null;
        }
    }

    // The game leaves empty values out, so it can send a form that is nothing but boundaries. The parser rejects that.
    private static async Task<bool> HasNoSectionsAsync(HttpRequest request)
    {
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        var body = await reader.ReadToEndAsync();
        request.Body.Position = 0;

        var boundary = request.GetTypedHeaders().ContentType?.Boundary.Value?.Trim('"');
        return body.Split("\r\n").All(line => line == "" || line == $"--{boundary}" || line == $"--{boundary}--");
    }
}
