Console.WriteLine("Orvane");
