#include mesh
uniform mat4 bones[MAX_BONES];
uniform vec3 team;
uniform vec4 wash;
uniform float ink;
uniform float wind;

// Whether any corner of the mesh flutters, so that the others need not reckon with the wind.
uniform bool windy;
out vec3 toEye, facing, albedo;
flat out int surface;

// Two waves that run along a flag and up a flame. Whole multiples of the wind's angle let it wrap round unseen.
vec3 gust() {
  float phase = dot(position, vec3(2.6, 3.1, 2.2));
  float slow = sin(3. * wind - phase), quick = sin(5. * wind - 1.3 * phase);
  return vec3(slow, .7 * quick, .6 * (quick - slow));
}

void main() {
  mat4 bone = bones[boneAndSurface.x];
  vec3 rest = position;
  if (windy)
    rest += flutter * gust();
  vec3 place = (bone * vec4(rest, 1)).xyz;
  vec3 turned = mat3(bone) * normal;
  surface = boneAndSurface.y;

  // A bone scaled to nothing hides its part, outline and all.
  facing = turned * inversesqrt(max(dot(turned, turned), 1e-6));
  albedo = surface == TEAM ? color * team : color;
  if (surface == INK)
    place += facing * ink;
  else
    albedo = mix(albedo, wash.rgb * (.55 + .6 * dot(albedo, vec3(.3, .55, .15))), wash.a);

  toEye = eye - place;
  gl_Position = viewProjection * vec4(place, 1);
}
