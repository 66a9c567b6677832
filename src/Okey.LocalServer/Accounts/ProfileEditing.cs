/*
 * Lets players change their name, preset avatar and privacy, and pay gems to end a waiting time
 * early. Each change writes straight to the account of the command and replies with the result.
 * The waiting times rest on time stamps kept in the account: the one for names is tested here, the
 * one for photos in Uploads, and a paid reset sets either to zero.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Changes of name, preset avatar and privacy, and the paid lifting of their cool-downs.</summary>
sealed class ProfileEditing(World world)
{
    /// <summary>
    /// In seconds; clients get the same number as "nickname_update_period".
    /// </summary>
    public const int NicknamePeriod = 7 * 86_400;

    const int ResetPrice = 25;

    public void Register(Routes routes)
    {
        routes.Get("avatars", _ => new JsonObject { ["data"] = PresetAvatars.Numbers.ToJsonArray(Describe) });
        routes.Command("set_avatar", SetAvatar);
        routes.Command("set_nickname", SetNickname);
        routes.Command("set_private_status", command => command.Reply(command.Account.IsPrivate = command.Data.Flag("status")));
        routes.Command("reset_avatar_upload", command => Reset(command, account => account.AvatarUploadedAt = 0));
        routes.Command("reset_nickname_change", command => Reset(command, account => account.NicknameUpdatedAt = 0));
    }

    /// <summary>
    /// Takes the price only once the balance is known to cover it; the lift then zeroes a time
    /// stamp, which puts the end of the wait far in the past.
    /// </summary>
    static void Reset(Command command, Action<Account> lift)
    {
        if (command.Account.Gem < ResetPrice)
            throw new Refusal("insufficient_gem");
        command.Account.Gem -= ResetPrice;
        lift(command.Account);
        command.Reply();
    }

    JsonObject Describe(int avatar) => new() { ["name"] = PresetAvatars.NameOf(avatar), ["url"] = world.Url(PresetAvatars.PathOf(avatar)) };

    void SetAvatar(Command command)
    {
        var name = command.Text("name");
        // Numbers start at 1, so the default of 0 can only mean that no avatar has this name.
        var avatar = PresetAvatars.Numbers.FirstOrDefault(number => PresetAvatars.NameOf(number) == name);
        if (avatar == 0)
            throw new Refusal(Refusal.NotFound);
        command.Account.Avatar = PresetAvatars.PathOf(avatar);
        // Picking a preset also sets the gender: "avatar-07" is odd and gives Male.
        command.Account.Gender = PresetAvatars.GenderOf(avatar);
        command.Reply(Describe(avatar));
    }

    void SetNickname(Command command)
    {
        var account = command.Account;
        var name = command.Text("nickname").Trim();
        // A name changed at 1,000,000 can change again from 1,604,800 on, that second included.
        if (world.Now < account.NicknameUpdatedAt + NicknamePeriod)
            throw new Refusal("not_yet");
        if (Nicknames.FaultOf(name) is { } fault)
            throw new Refusal(fault);
        account.Name = name;
        account.NicknameUpdatedAt = world.Now;
        command.Reply(new JsonObject { ["nickname"] = name, ["nick_updated_at"] = world.Now });
    }
}
