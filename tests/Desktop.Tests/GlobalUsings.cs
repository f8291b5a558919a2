global using Bannerkeep.Tools.Harness;
