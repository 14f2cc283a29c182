using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmark.Edition.StandIns;

// The one cloud function kept locally: redeeming a code from the setting "redeem_codes", once for each player.
public sealed partial class LocalTitle
{
    private const string RedeemedKey = "LocalTitleRedeemedCodes";

    public async Task<string?> ExecuteFunction(string functionName, object parameter, bool generatePlayStreamEvent)
    {
        await Task.Yield();
        if (functionName != "RedeemCode")
            throw new TitleServiceException(1, "CloudScriptNotFound", $"There is no function {functionName}.");
        var code = JsonSerializer.SerializeToNode(parameter)?["code"]?.GetValue<string>() ?? "";
        return Redeem(code).ToJsonString();
    }

    private static JsonObject Redeem(string code)
    {
        var reward = Codes()?[code];
        if (reward is not JsonObject { } given || Redeemed().Contains(code))
            return Verdict(false, reward is null ? "This code is not valid." : "This code has been used already.");
        if (!TryReward(given, out var type, out var amount))
        {
            Log.Warning(
                "A code of the setting redeem_codes has a reward that is not a text rewardType and a whole amount."
            );
            return Verdict(false, "This code is not valid.");
        }
        Preferences.SetString(RedeemedKey, Json.Write(Redeemed().Append(code).ToList()));
        var verdict = Verdict(true, "The code is redeemed.");
        verdict["codeData"] = new JsonObject { ["rewardType"] = type, ["amount"] = amount };
        return verdict;
    }

    /// <summary>Either may be left out, for no type and no amount, but neither may be of another kind.</summary>
    private static bool TryReward(JsonObject reward, out string type, out int amount)
    {
        (type, amount) = ("", 0);
        return reward["rewardType"] switch
            {
                null => true,
                JsonValue text => text.TryGetValue(out type!),
                _ => false,
            }
            && reward["amount"] switch
            {
                null => true,
                JsonValue number => number.TryGetValue(out amount),
                _ => false,
            };
    }

    /// <summary>An object of code to reward, such as {"SPRING": {"rewardType": "gems", "amount": 50}}.</summary>
    private static JsonObject? Codes()
    {
        try
        {
            return JsonNode.Parse(EditionSettings.Get("redeem_codes", "{}")) as JsonObject;
        }
        catch (JsonException)
        {
            Log.Warning("The setting redeem_codes is not a JSON object, so no code is valid.");
            return null;
        }
    }

    private static List<string> Redeemed()
    {
        try
        {
            return Json.Read<List<string>>(Preferences.GetString(RedeemedKey, "[]"));
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static JsonObject Verdict(bool success, string message) =>
        new() { ["success"] = success, ["message"] = message };
}
