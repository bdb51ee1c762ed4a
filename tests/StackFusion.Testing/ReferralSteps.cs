using StackFusion.Protocol.Leaderboards;
using StackFusion.Server.Accounts;
using StackFusion.Server.Leaderboards;

namespace StackFusion.Testing;

/// <summary>Other players for referrals and the contest, and entering their codes.</summary>
public static class ReferralSteps
{
    extension(TestGame game)
    {
        /// <summary>Makes another account and returns its referral code.</summary>
        public string NewFriend() => game.World.Server.Arrange(context => Players.Create(context).PlayerId);

        /// <summary>Puts another account on the contest's board and returns its id.</summary>
        public string NewRival(int points) => game.World.Server.Arrange(context =>
        {
            var id = Players.Create(context).PlayerId;
            new Scores(context, Statistics.ReferralContest).Set(id, points);
            return id;
        });

        /// <summary>Enters a partner's code on the open referral screen.</summary>
        public void EnterCode(string code)
        {
            game.Type("Referral_CodeField", code);
            game.Click("Referral_Apply");
        }
    }
}
