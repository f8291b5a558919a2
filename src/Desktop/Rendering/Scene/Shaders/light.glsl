// Shared by every shader: the view, and the light of the place.
uniform mat4 viewProjection;
uniform vec3 eye, sun, key, skyLight, bounce;

vec3 ambient(vec3 normal) { return mix(bounce, skyLight, normal.y * .5 + .5); }

const int TEAM = 1, METAL = 2, GLOW = 3, INK = 4;
