global using Bannerkeep.Server.Gifts;
global using Bannerkeep.Server.Http;
global using Bannerkeep.Server.Rules;
global using Bannerkeep.Server.Storage;
global using Bannerkeep.Server.Tournament;
global using Dapper;
global using Microsoft.Data.Sqlite;
