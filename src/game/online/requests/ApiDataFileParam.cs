using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API;

/// <summary>A call whose input record becomes ready form sections, as a file upload needs.</summary>
public abstract class ApiDataFileParam<TSend, TResponse> : ApiDataNoParam<TResponse>
{
    protected ApiDataFileParam(TSend data, Action<CallBackResponse<TResponse>>? callback) : base(callback)
    {
        this.data = data;
        Parameters = PopulateParameters(data);
    }

    public IReadOnlyList<FormSection> Parameters { get; }

    public TSend data { get; }

    protected abstract IReadOnlyList<FormSection> PopulateParameters(TSend data);
}
