global using Brimdash.Journeys.Tests.Support;
global using Brimdash.Pilot;
