namespace StackFusion.Testing;

/// <summary>What a player does in the account window.</summary>
public static class AccountSteps
{
    extension(TestGame game)
    {
        /// <summary>Goes from the table to the sign-in form, or else to the registration form.</summary>
        public void OpenAccountForm(bool signIn)
        {
            game.OpenMenu("Menu_Account");
            game.Click("Account_NotRegistered");
            var switchForm = signIn ? "Account_HaveAccount" : "Account_NoAccount";
            if (game.CanClick(switchForm))
            {
                game.Click(switchForm);
            }
        }

        public void FillSignIn(string email, string password)
        {
            game.Type("Account_Email", email);
            game.Type("Account_Password", password);
        }

        public void FillRegistration(string email, string password, string? repeated = null)
        {
            game.FillSignIn(email, password);
            game.Type("Account_RepeatPassword", repeated ?? password);
        }

        /// <summary>Registers the guest, and returns the message that greets them back at the table.</summary>
        public string Register(string email, string password)
        {
            game.OpenAccountForm(signIn: false);
            game.FillRegistration(email, password);
            game.Click("Account_Register");
            game.WaitForMainScene();
            return game.Dismiss();
        }

        public void SignIn(string email, string password)
        {
            game.OpenAccountForm(signIn: true);
            game.FillSignIn(email, password);
            game.Click("Account_SignIn");
            game.WaitForMainScene();
        }
    }
}
