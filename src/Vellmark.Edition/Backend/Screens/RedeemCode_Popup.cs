using System.Globalization;
using System.Text.Json;

namespace Vellmark.Edition.Backend;

/// <summary>Sends a typed code to the second backend, and grants the reward that it answers with.</summary>
public sealed class RedeemCode_Popup : PanelController
{
    public TextField? CodeInput;
    public bool isExchanging;

    public void ExchangeCode()
    {
        if (isExchanging)
            return;
        var typed = CodeInput != null ? CodeInput.Text : "";
        if (typed == "")
        {
            TopCanvasManager.Instance.ShowTip("The conversion code cannot be empty");
            return;
        }
        // A code is used up once the service answers, so its goods need a wallet that can be kept: one that the disk
        // refuses is told of, and the code stays for later.
        if (!GameDataStatic.SaveData())
            return;
        isExchanging = true;
        OnRedeemCode(typed);
    }

    public async void OnRedeemCode(string code)
    {
        string? result;
        try
        {
            var parameter = new Dictionary<string, string> { ["code"] = code.ToUpper(CultureInfo.CurrentCulture) };
            result = await Providers.Title.ExecuteFunction("RedeemCode", parameter, generatePlayStreamEvent: true);
        }
        catch (TitleServiceException error)
        {
            OnRedeemCodeError(error);
            return;
        }
        OnRedeemCodeSuccess(result);
    }

    public void OnRedeemCodeSuccess(string? functionResult)
    {
        isExchanging = false;
        if (functionResult is null)
        {
            Log.Error("The function RedeemCode returned no result.");
            TopCanvasManager.Instance.ShowTip("Server did not return any result.");
            return;
        }
        Log.Info($"Redeem Code Response: {functionResult}");
        var response = Parse(functionResult);
        if (response is { success: true })
        {
            Log.Info($"Redeem Successful: {response.message}");
            IAPMoneyManager.Instance.UpdateReward(response.codeData?.rewardType ?? "", response.codeData?.amount ?? 0);
            // At once, not half a second later: the code is used up already.
            GameDataStatic.SaveData();
        }
        else
        {
            var said = response?.message ?? "Server did not return any result.";
            Log.Error($"Redeem Failed: {said}");
            TopCanvasManager.Instance.ShowTip(said);
        }
    }

    public void OnRedeemCodeError(TitleServiceException error)
    {
        isExchanging = false;
        Log.Warning($"Error redeeming code: {error.Report}");
        TopCanvasManager.Instance.ShowTip(error.Report);
    }

    protected override void OnStart()
    {
        if (CodeInput != null)
            CodeInput.Text = "";
        isExchanging = false;
    }

    private static RedeemCodeResponse? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<RedeemCodeResponse>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [KeptBetweenWorlds]
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
