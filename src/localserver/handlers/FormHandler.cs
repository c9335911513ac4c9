/*
 * Picks the answer to a form by its action field and returns it as JSON text. The game actions
 * take their player from the session token, while registering, logging in and checking credentials
 * work without one. A field that is absent reads as an empty string, so the store's methods meet
 * that instead of a null.
 */
namespace quorvel.localserver;

/// <summary>
/// Answers one form post to the backend of the previous save format. A session id is a token of that backend's own.
/// </summary>
internal sealed class FormHandler(BackendStore store, IReadOnlyDictionary<string, string> form)
{
    /// <summary>
    /// A property rather than a stored value, so the token is checked only when an action asks for
    /// the player, and actions without a session never get there.
    /// </summary>
    private string Player => store.Tokens.Check(Field("sessionId"));

    public string Answer() => Field("action") switch
    {
        "register" => Register(),
        "login_password" => LogIn(Field("userId"), Field("password")),
        "validate_credentials" =>
            FieldJson.ToJson(new ZarvineUserService.ValidateResponse(store.Accounts.Accepts(Field("userId"), Field("password")))),
        "getLastTransactionId" => Number(store.Games.NumberOf(Player)),
        "applyTransactions" => Number(store.Games.Apply(Player, Field("transactions"))),
        "getDB" => store.Games.PartitionJson(Player, Field("partitionId")),
        "infoGoogle" or "infoFB" => throw Refusal.NotFound("Unknown identity."),
        _ => throw Refusal.BadRequest("Unknown action."),
    };

    private static string Number(ulong number) =>
        FieldJson.ToJson(new ZarvineGameDBService.LastServerTransactionResponse(jsonlong.From(number)));

    private string Field(string name) => form.GetValueOrDefault(name, "");

    private string Register()
    {
        var (userId, password) = store.Accounts.Register();
        return FieldJson.ToJson(new ZarvineUserService.RegisterResponse(userId, password));
    }

    private string LogIn(string userId, string password)
    {
        // This throws on a wrong password, so the token below is issued only after the credentials
        // were accepted.
        store.Accounts.LogIn(userId, password);
        return FieldJson.ToJson(new ZarvineUserService.LoginResponse(userId, store.Tokens.Issue(userId)));
    }
}
