namespace Vellmark.Edition.Startup;

/// <summary>The analytics service: started once, with its app key and the distribution channel.</summary>
public interface IAnalyticsSdk
{
    void Init(string appKey, string channel);
}
