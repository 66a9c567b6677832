global using Okey.Client.Foundation;
global using Okey.Client.Model;
global using Okey.Client.Model.Game;
global using static Okey.Client.Foundation.AnalyticsConstants;
global using static Okey.Client.Foundation.TZConstants;
