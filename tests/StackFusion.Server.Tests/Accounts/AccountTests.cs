/*
 * Exercises sign-in, registration, device links and password recovery against a backend that runs
 * inside the test. xUnit builds a new instance per test, so each starts with its own backend and
 * clock, and Dispose ends it. Register, SignIn and Recover carry the common steps: a guest on a
 * fixed device gains an address and password, tries a password, or takes a new one from the mail
 * in the outbox. Time limits are crossed by advancing the backend's clock, not by waiting.
 */
using System.Text;
using System.Text.RegularExpressions;
using MimeKit;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Economy;

namespace StackFusion.Server.Tests.Accounts;

public sealed class AccountTests : IDisposable
{
    private const string Email = "ada@example.org";
    private const string Password = "correct horse";

    /// <summary>
    /// The default country is set here because the country test expects CA whenever the sign-in
    /// names no usable region.
    /// </summary>
    private readonly TestBackend _backend = new(options => options with { DefaultCountry = "CA" });

    private string Outbox => Path.Combine(_backend.Folder, "outbox");

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_device_finds_its_own_account_again_after_a_restart()
    {
        var first = _backend.NewPlayer("phone");
        // The purchase leaves the balance at 5000, which shows after the restart that the
        // account's state was kept and not just its id.
        first.Call("BuyBomb");
        _backend.Restart();

        var again = _backend.NewPlayer("phone");
        Assert.Matches("^[0-9A-F]{16}$", again.Id);
        Assert.Equal((first.Id, 5000), (again.Id, again.Balance(Currency.Coins)));
        Assert.NotEqual(first.Id, _backend.NewPlayer("tablet").Id);
        // Without CreateAccount an unknown device gets 404 and no account.
        Assert.Equal(404, _backend.TrySend(new LoginWithAndroidDeviceIDRequest("unseen")).Status);
    }

    /// <summary>
    /// The region "es" comes back in capitals. "419" is the numeric code for Latin America, an area
    /// and not a country, so it falls back to the default just as null does.
    /// </summary>
    [Theory]
    [InlineData("es", "ES")]
    [InlineData("419", "CA")]
    [InlineData(null, "CA")]
    public void The_country_is_the_region_of_the_sign_in_or_else_the_default(string? region, string country)
    {
        var login = _backend.Send(new LoginWithAndroidDeviceIDRequest("phone", CreateAccount: true, Region: region));

        var profile = _backend.Send(new GetPlayerProfileRequest(ShowLocations: true), login.SessionTicket);
        Assert.Equal(country, Assert.Single(profile.Locations).CountryCode);
    }

    [Fact]
    public void A_registered_guest_signs_in_by_address_in_any_letter_case()
    {
        var player = Register();

        var login = _backend.Send(new LoginWithEmailAddressRequest(" Ada@Example.org", Password, true));
        Assert.Equal(player.Id, login.PlayFabId);
        Assert.NotNull(login.AccountInfo?.AndroidDeviceId);
        Assert.Equal(400, SignIn("wrong horse").Status);
        // The whole responses are compared, not just their statuses, so a wrong password and an
        // unknown address cannot be told apart by the caller.
        Assert.Equal(SignIn("wrong horse"), SignIn(Password, "nobody@example.org"));
    }

    /// <summary>
    /// The first row differs from the registered address in case alone and so conflicts with it.
    /// The others are malformed: no domain, a display name around the address, a line break that
    /// would add a mail header, a username of one letter and a password of five characters.
    /// </summary>
    [Theory]
    [InlineData("ADA@example.org", "BOB12", Password, 409)]
    [InlineData("bob", "BOB12", Password, 400)]
    [InlineData("Bob <bob@example.org>", "BOB12", Password, 400)]
    [InlineData("bob@example.org\r\nBcc: eve@example.org", "BOB12", Password, 400)]
    [InlineData("bob@example.org", "B", Password, 400)]
    [InlineData("bob@example.org", "BOB12", "five5", 400)]
    public void A_faulty_registration_is_refused(string email, string username, string password, int status)
    {
        Register();

        var answer = _backend.NewPlayer().TrySend(new AddUsernamePasswordRequest(email, username, password));
        Assert.Equal(status, answer.Status);
    }

    [Fact]
    public void A_ticket_alone_cannot_replace_the_password()
    {
        // The ticket is valid, yet the account already has an address, so the answer is 409 and
        // the old password must go on working.
        var again = Register().TrySend(new AddUsernamePasswordRequest("eve@example.org", "EVE12", "stolen horse"));

        Assert.Equal((409, 200), (again.Status, SignIn(Password).Status));
    }

    [Fact]
    public void A_registered_account_is_left_to_its_address_and_its_device_goes_on_as_a_new_guest()
    {
        // The tablet's guest never registers. It is the control that shows only the registered
        // account loses its device sign-in.
        var tablet = _backend.NewPlayer("tablet");
        var ada = Register();

        // Register used this same device name, so without the registration this sign-in would
        // return Ada's account.
        var guest = _backend.NewPlayer("ada's phone");
        Assert.NotEqual(ada.Id, guest.Id);
        // The device now belongs to the new guest for good; a second sign-in must not create a
        // third account.
        Assert.Equal(guest.Id, _backend.NewPlayer("ada's phone").Id);
        Assert.Equal(tablet.Id, _backend.NewPlayer("tablet").Id);
        Assert.Equal(ada.Id, _backend.Send(new LoginWithEmailAddressRequest(Email, Password)).PlayFabId);
        guest.Send(new AddUsernamePasswordRequest("bob@example.org", $"{guest.Id}42", Password));
    }

    [Theory]
    [InlineData(Password, 200)]
    [InlineData("other horse", 409)]
    public void Registering_again_with_the_same_address_succeeds_only_with_the_same_password(
        string password, int status)
    {
        var player = Register();

        // The username ends in 17 where Register used 42. Even the accepted repeat must leave the
        // first username in place, and the refused one must not make its password valid.
        var again = player.TrySend(new AddUsernamePasswordRequest(" Ada@Example.org", $"{player.Id}17", password));
        Assert.Equal(status, again.Status);
        var login = _backend.Send(new LoginWithEmailAddressRequest(Email, Password, GetUserAccountInfo: true));
        Assert.Equal(($"{player.Id}42", 400), (login.AccountInfo?.Username, SignIn("other horse").Status));
    }

    [Fact]
    public void Registering_again_cannot_be_used_to_guess_the_password()
    {
        var player = Register();
        // The query is lazy: the ten requests go out when Assert.All walks through it, and walking
        // through it again would send ten more.
        var guesses = Enumerable.Range(0, 10)
            .Select(guess => player.TrySend(new AddUsernamePasswordRequest(Email, "ADA12", $"guess {guess}")).Status);

        Assert.All(guesses, status => Assert.Equal(409, status));
        // The right password is refused as well, since ten wrong ones have used up the allowance.
        // A 200 here would confirm a guess.
        Assert.Equal(429, player.TrySend(new AddUsernamePasswordRequest(Email, "ADA12", Password)).Status);
    }

    [Fact]
    public void Only_a_forced_link_takes_a_device_from_another_account()
    {
        var owner = _backend.NewPlayer("phone");
        var other = _backend.NewPlayer();

        // Linking a device to the account that already holds it is accepted without force.
        owner.Send(new LinkAndroidDeviceIDRequest("phone"));
        Assert.Equal(409, other.TrySend(new LinkAndroidDeviceIDRequest("phone")).Status);
        // The refused link must leave the device where it was. This is checked before the forced
        // link moves it.
        Assert.Equal(owner.Id, _backend.NewPlayer("phone").Id);
        other.Send(new LinkAndroidDeviceIDRequest("phone", ForceLink: true));
        Assert.Equal(other.Id, _backend.NewPlayer("phone").Id);
    }

    [Fact]
    public void Guessing_is_stopped_after_ten_tries_and_the_owner_gets_in_a_minute_later()
    {
        Register();
        Assert.All(Enumerable.Range(0, 10), guess => Assert.Equal(400, SignIn($"guess {guess}").Status));

        // The eleventh try has the right password and still gets 429, so the limit is applied
        // whatever the password is. A minute on the backend's clock lifts it.
        Assert.Equal(429, SignIn(Password).Status);
        _backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(200, SignIn(Password).Status);
    }

    [Fact]
    public void The_old_password_and_its_sessions_work_until_the_mailed_one_is_used()
    {
        var player = Register();
        var mailed = Recover();
        // Still within the mailed password's hour, so at this point both passwords are valid.
        _backend.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(200, SignIn(Password).Status);

        // This first use makes the switch: from here the old password gets 400 and the ticket
        // issued before it gets 401.
        Assert.Equal(200, SignIn(mailed).Status);
        Assert.Equal(400, SignIn(Password).Status);
        Assert.Equal(401, player.TrySend(new GetUserInventoryRequest()).Status);
        // A day is far beyond the hour, so a mailed password that has been used no longer lapses.
        _backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, SignIn(mailed).Status);
    }

    [Fact]
    public void An_unused_mailed_password_lapses_after_an_hour()
    {
        Register();
        var mailed = Recover();
        // Exactly one hour, so the limit itself already counts as lapsed, and the old password
        // remains valid.
        _backend.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal((400, 200), (SignIn(mailed).Status, SignIn(Password).Status));
    }

    [Fact]
    public void Recovery_mails_no_stranger_and_floods_nobody()
    {
        Register();
        _backend.Send(new SendAccountRecoveryEmailRequest("nobody@example.org"));
        // Nothing is sent yet. The four requests run when ToList reads the answers below, so the
        // statuses must be checked before the mails are counted.
        var answers = Enumerable.Range(0, 4).Select(_ => _backend.TrySend(new SendAccountRecoveryEmailRequest(Email)));

        Assert.Equal([200, 200, 200, 429], answers.Select(answer => answer.Status).ToList());
        // Three mails for the three accepted requests: neither the unknown address nor the refused
        // fourth request added one.
        Assert.Equal(3, Directory.GetFiles(Outbox).Length);
    }

    [Fact]
    public void No_secret_reaches_the_database_or_the_log()
    {
        var player = Register();
        player.Call("BuyBomb");
        var mailed = Recover();

        // GetFiles does not descend into subfolders, so the outbox is left out. Its mail has to
        // contain the mailed password and would fail the check.
        var written = string.Concat(_backend.Log.Concat(Directory.GetFiles(_backend.Folder).Select(ReadShared)));
        // Finding the address proves that the search really sees stored data. Without it, the
        // absence of the secrets could mean that nothing was read.
        Assert.Contains(Email, written);
        Assert.All([player.Ticket, Password, mailed, "ada's phone"], secret => Assert.DoesNotContain(secret, written));

        static string ReadShared(string file)
        {
            // The backend is still running and may have these files open for writing, so the
            // reader has to allow that. Latin-1 turns each byte into one character, which makes
            // binary files searchable for plain text.
            using var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream, Encoding.Latin1).ReadToEnd();
        }
    }

    /// <summary>
    /// The username is built from the player's id, which keeps it distinct between accounts. Tests
    /// that sign in from the device "ada's phone" rely on the name used here.
    /// </summary>
    private TestPlayer Register()
    {
        var player = _backend.NewPlayer("ada's phone");
        player.Send(new AddUsernamePasswordRequest(Email, $"{player.Id}42", Password));
        return player;
    }

    private BackendResponse SignIn(string password, string email = Email) =>
        _backend.TrySend(new LoginWithEmailAddressRequest(email, password));

    /// <summary>
    /// Expects exactly one mail in the outbox, so a test can call this only once and before other
    /// mails are sent. The password is the first run of word characters on a line indented by
    /// spaces.
    /// </summary>
    private string Recover()
    {
        _backend.Send(new SendAccountRecoveryEmailRequest(Email));
        using var mail = MimeMessage.Load(Assert.Single(Directory.GetFiles(Outbox, "*.eml")));
        Assert.Equal(Email, mail.To.ToString());
        return Regex.Match(mail.TextBody ?? "", @"^ +(\w+)", RegexOptions.Multiline).Groups[1].Value;
    }
}
