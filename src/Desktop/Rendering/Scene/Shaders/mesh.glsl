// The layout of a mesh's vertices.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 color;
layout(location = 3) in ivec2 boneAndSurface;
layout(location = 4) in float flutter;
