using System.Globalization;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API;

/// <summary>A call with an input record, which becomes its parameters once, when the call is made up.</summary>
public abstract class ApiData<TSend, TResponse> : ApiDataNoParam<TResponse>
{
    protected ApiData(TSend data, Action<CallBackResponse<TResponse>>? callback) : base(callback)
    {
        this.data = data;
        Parameters = PopulateParameters(data);
    }

    /// <summary>In the order of the form. Those with an empty value are not sent.</summary>
    public IReadOnlyDictionary<string, string> Parameters { get; }

    public TSend data { get; }

    protected abstract OrderedDictionary<string, string> PopulateParameters(TSend data);

    protected static string Text(int? number) => number?.ToString(CultureInfo.InvariantCulture) ?? "";

    protected static string Real(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    protected static string Text(bool flag) => flag.ToString();
}
