/*
 * Turns a guest into a Facebook or Apple account by replacing the identity on the same account, so
 * its other data stays. "guest_can_transform" runs only the checks; the two transform commands
 * meet in Link, which repeats them and has the token vouched for before it changes anything.
 */
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Turns a guest into a Facebook or Apple account.</summary>
sealed class Linking(World world)
{
    public void Register(Routes routes)
    {
        routes.Command("guest_can_transform", command =>
        {
            Check(command.Account, command.Text("type"), command.Text("credential"));
            command.Reply();
        });
        routes.Command("transform_guest_fb", command => Link(command, Identity.Facebook, command.Text("fb_id"), command.Text("access_token")));
        routes.Command("transform_guest_apple", command => Link(command, Identity.Apple, command.Text("user_id"), command.Text("token")));
    }

    void Check(Account account, string method, string id)
    {
        if (account.Identity.Method != Identity.Guest)
            throw new Refusal("not_guest");
        if (method is not (Identity.Facebook or Identity.Apple))
            throw new Refusal(Refusal.BadRequest);
        // Login finds an account by method and id, so a pair that is already in use is refused
        // rather than shared.
        if (world.Accounts.Find(method, id) is not null)
            throw new Refusal("account_exist");
    }

    void Link(Command command, string method, string id, string token)
    {
        command.Data.Object("profile");
        Check(command.Account, method, id);
        if (!world.StandIns.Vouch(method, id, token))
            throw new Refusal(StandInTokens.Forged);
        // The new identity starts without the guest's access codes and device hash, so neither
        // opens this account any more.
        command.Account.Identity = new Identity(method, id);
        command.Account.Identity.Allow(token);
        command.Reply();
    }
}
